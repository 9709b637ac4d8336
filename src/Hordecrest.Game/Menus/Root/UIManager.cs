namespace Hordecrest.Game.Menus;

/// <summary>The root of the interface.</summary>
public sealed partial class UIManager : Behaviour
{
    public static UIManager It => Hosted.Shared(() => new SceneObject(nameof(UIManager)).Add(new UIManager()));

    public StartPanel StartPanel { get; } = new();

    public GuideControl GuideControl { get; } = new();

    public GamePanel GamePanel { get; } = new() { ItemManager = new(), TeamBuffUIContent = RectTransform.Create("Equipment", null) };

    public MatchingPanel MatchingPanel { get; } = RectTransform.Create(nameof(MatchingPanel), null).Add(new MatchingPanel());

    public EndPanel EndPanel { get; } = RectTransform.Create(nameof(EndPanel), null, active: false).Add(new EndPanel());

    public SoldierSperLevelConfig.UnlockState[] SoldierUnlockStates { get; } = new SoldierSperLevelConfig.UnlockState[GameInit.SoldierTypeCount];

    public void OpenStartGamePanel() => EndPanel.Object.SetActive(false);

    public void ToStartGame_Matching(bool fastMaching)
    {
        MatchingPanel.MatchedAction = ResourceManager.It.StartCreateGame;
        ResourceManager.It.StartMatch();
        MatchingPanel.StartMatch(LevelConfig.It.GetData(GameInit.It.playerLevel).AI.Length + 1, fastMaching);
    }

    public void Reset() => GamePanel.Reset();
}
