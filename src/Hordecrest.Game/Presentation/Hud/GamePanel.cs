/*
 * Runs the battle screen: the exit button, ranking, overtime bar, spell bar and the icons of the
 * team's equipment. When the state turns to GameStart, OnGameStateChange rebuilds the icons from
 * the team's equipment levels. UpdateMyTeamEquipShow then finds an icon by slot index to show
 * progress or the awakening. The game type and the pause flag are kept outside the panel, so they
 * don't depend on its life.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The interface shown while a battle runs.</summary>
public sealed class GamePanel : UiBehaviour
{
    private const float AwakeningScale = 1.5f;

    private readonly List<UIIcon> myTeamBuffs = [];

    /// <summary>What kind of battle is fought: a real one, the tutorial's, or a trailer scene.</summary>
    public enum GameType
    {
        Normal = 0,
        Guide = 1,
        Video = 2,
    }

    /// <summary>
    /// Kept in a shared Mode, not in a field of the panel, so it can be set without a panel. A new
    /// Mode starts as Normal, the value 0.
    /// </summary>
    public static GameType gameType { get => Hosted.Shared<Mode>().Type; set => Hosted.Shared<Mode>().Type = value; }

    public required GameItemManager ItemManager { get; init; }
    public required RectTransform TeamBuffUIContent { get; init; }
    public required Button ExitBtn { get; init; }
    public required AddTimeUI Overtime { get; init; }
    public required RankingListInGameUI Ranking { get; init; }

    /// <summary>The icons of the team's equipment, by slot. Those of empty slots are hidden.</summary>
    public IReadOnlyList<UIIcon> MyTeamBuffs => myTeamBuffs;

    public bool IsPause => BattleWorld.It.Paused;

    public void OnExitBtnClick()
    {
        Kit.PlayClick();
        // Only raises the flag; the panel neither closes itself nor changes the game state here.
        GameOverOverSystem.GameOver = true;
    }

    public void PauseGame(bool ispause) => BattleWorld.It.Paused = ispause;

    public void Reset()
    {
        ItemManager.Reset();
        Ranking.Reset();
        Overtime.SetProgress(0);
        RemoveEquipment();
    }

    /// <summary>
    /// Appends one icon, so calls must come in slot order. An empty slot (id 0) still adds a hidden
    /// icon: if only slots 0 and 2 are filled, slot 2 must stay at index 2 for
    /// UpdateMyTeamEquipShow.
    /// </summary>
    public void AddMyTeamEquipShow(int equipid, int level)
    {
        var icon = GamePanelView.CreateEquipIcon(TeamBuffUIContent);
        myTeamBuffs.Add(icon);
        icon.SetActive(equipid > 0);
        if (equipid <= 0)
            return;
        icon.ShowEquipment(EquipConfig.It.GetData(equipid));
        icon.ShowLevel(level);
        // The icon stays without colour until its equipment's goal is reached.
        icon.SetMaterial(inColor: false);
    }

    public void UpdateMyTeamEquipShow(in EquipmentProgress data)
    {
        // An index with no icon, as before the icons are built, is ignored.
        if (myTeamBuffs.ElementAtOrDefault(data.equipIndex) is not { } icon)
            return;
        if (!data.IsReached)
        {
            // With 3 of 5 counted, the caption reads "3/5".
            icon.SetDesc1($"{data.currentcount.ToText()}/{data.needcount.ToText()}");
            return;
        }

        icon.SetMaterial(inColor: true);
        icon.HideDesc1();
        // Starts at one and a half times its size and springs back to 1.
        icon.Transform.Pop(AwakeningScale);
        AudioController.PlayGameSFX(AudioController.GameSFXType.levelUp);
        BattlefieldTextManager.It.AddBuffReach(EquipConfig.It.GetData(data.equipId));
    }

    protected override void OnCreate()
    {
        ExitBtn.Clicked += OnExitBtnClick;
        ResourceManager.GameStateAddListener(OnGameStateChange);
    }

    // Only a normal battle can be left or is ranked, and the tutorial's becomes one while it runs.
    protected override void OnUpdate()
    {
        bool isNormal = gameType == GameType.Normal;
        ExitBtn.SetActive(isNormal);
        // Hidden by alpha, so the ranking object itself stays active.
        Ranking.CG.Alpha = isNormal ? 1 : 0;
    }

    private void OnGameStateChange(ResourceManager.GameState state)
    {
        // Without equipment data for the player's team, the icons are left as they are.
        if (state != ResourceManager.GameState.GameStart
            || !BattleWorld.It.Entities.TryGet(CreateTeamSystem.Self.MyTeam, out TeamEquipData equipment))
            return;
        // Clearing first keeps a second GameStart from appending another set behind the old one,
        // which would leave updates going to the old icons.
        RemoveEquipment();
        for (int slot = 0; slot < EquipConfig.It.Length; slot++)
        {
            int level = equipment.EquipLevels[slot];
            // Level 0 means that the team lacks this equipment, so id 0 is passed to get the
            // hidden placeholder.
            AddMyTeamEquipShow(level > 0 ? EquipConfig.It.GetDataByIndex(slot).ID : 0, level);
        }
    }

    /// <summary>
    /// Objects and list go together; otherwise the list would keep destroyed icons and new ones
    /// would get wrong indexes.
    /// </summary>
    private void RemoveEquipment()
    {
        TeamBuffUIContent.DestroyChildren();
        myTeamBuffs.Clear();
    }

    private sealed class Mode
    {
        public GameType Type;
    }
}
