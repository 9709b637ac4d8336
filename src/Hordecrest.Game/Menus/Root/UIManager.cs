/*
 * Moves the player from the start screen through matching into battle by switching whole screens
 * on and off. The first frame opens the start screen, and ToStartGame_Matching shows the matching
 * screen and hands it StartGame, which runs once the match is made and brings up the battle
 * screen. The logo follows the language through LanguageConfig's change event. Other interface
 * code reaches this object through It, which OnCreate fills.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The root of the interface: it switches the four screens along the road of a battle and holds the popups.</summary>
public sealed partial class UIManager : UiBehaviour
{
    public static UIManager It => Hosted<UIManager>.Value;

    public RectTransform RootT => (RectTransform)Transform.Root;
    public required StartPanel StartPanel { get; init; }
    public required MatchingPanel MatchingPanel { get; init; }
    public required GamePanel GamePanel { get; init; }
    public required EndPanel EndPanel { get; init; }
    public required GuideControl GuideControl { get; init; }
    public required RectTransform PopupPanelRoot { get; init; }
    public required UIIconTips IIconTips { get; init; }
    public required Image TitleImg { get; init; }

    /// <summary>How far each troop's next talent is unlocked, at its id less one.</summary>
    public SoldierSperLevelConfig.UnlockState[] SoldierUnlockStates { get; private set; } = [];

    public void OpenStartGamePanel()
    {
        GamePanel.Object.SetActive(false);
        StartPanel.Object.SetActive(true);
        EndPanel.Object.SetActive(false);
    }

    public void ToStartGame_Matching(bool fastMaching)
    {
        GamePanel.Object.SetActive(false);
        StartPanel.Object.SetActive(false);
        EndPanel.Object.SetActive(false);
        MatchingPanel.Object.SetActive(true);
        // Set before StartMatch, so that the callback is in place however soon the match
        // completes.
        MatchingPanel.MatchedAction = StartGame;
        ResourceManager.It.StartMatch();
        // The matching screen counts the player as well: a level with three AI entries gives 3 + 1
        // = 4 places.
        int rivals = LevelConfig.It.GetData(GameInit.It.playerLevel).AI.Length;
        MatchingPanel.StartMatch(rivals + 1, fastMaching);
    }

    public void StartGame()
    {
        GamePanel.Object.SetActive(true);
        MatchingPanel.Object.SetActive(false);
        ResourceManager.It.StartCreateGame();
    }

    public void Reset() => GamePanel.Reset();

    public PublicPopupPanel OpenOnePublicPopupPanel(string title, string desc, string btnT, Action? CommitBtnEvent)
    {
        var popup = PublicPopupPanelView.Create();
        popup.Init(title, desc, btnT, CommitBtnEvent);
        return popup;
    }

    /// <summary>Waits on this always active object, so that the call outlives the popup that asked for it.</summary>
    public void DelayRunAction(float delayTime, Action? action) => After(delayTime, () => action?.Invoke());

    protected override void OnCreate()
    {
        Hosted<UIManager>.Value = this;
        // One slot for each entry of the troop table, so the troop with id 1 sits at index 0.
        SoldierUnlockStates = new SoldierSperLevelConfig.UnlockState[SoldierConfig1.It.Length];
    }

    protected override void OnFirstFrame()
    {
        OpenStartGamePanel();
        // The event only brings later changes, so the handler is also called by hand for the
        // language already in force.
        LanguageConfig.LanguageChangeEvent += LanguageChange;
        LanguageChange(LanguageConfig.CurrentLanguage);
    }

    private void LanguageChange(SystemLanguage language) => TitleImg.Sprite = Art.Logo(language);
}
