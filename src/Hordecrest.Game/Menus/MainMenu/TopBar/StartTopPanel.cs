/*
 * Ties the top bar together: Init stores the menu, starts the counters, the offline rate and the
 * king's badge, and connects the buttons to the shop, settings and king handlers. After that,
 * profile events refresh the texts, while OnUpdate drives what changes with time, the energy
 * countdown and the gold count-up. The counters and the offline gold are the other parts of this
 * class and share its startPanel.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The main menu's top bar: energy, gold and gems, the king's level and the way to the settings.</summary>
public sealed partial class StartTopPanel : UiBehaviour
{
    public required Text EnargyCountText { get; init; }
    public required Text EnargyTimerT { get; init; }

    /// <summary>Where the flying icons of each currency land.</summary>
    public required RectTransform EnargyIcon { get; init; }
    public required RectTransform GoldIcon { get; init; }
    public required RectTransform GemIcon { get; init; }

    public required Button AddEnargyBtn { get; init; }
    public required Button AddGoldBtn { get; init; }
    public required Button AddGemBtn { get; init; }
    public required Button AddOfflineGoldBtn { get; init; }
    public required Button SettingBtn { get; init; }
    public required Button KingBtn { get; init; }
    public required Image KingTeamColorImage { get; init; }
    public required Text LevelNumText { get; init; }

    public StartPanel startPanel { get; private set; } = null!;

    public void Init(StartPanel menu)
    {
        // Stored first, since OnUpdate and the offline rate depend on it.
        startPanel = menu;
        // Runs before InitCounters, which puts the energy count on screen.
        GameInit.It.EnargyInitByPitch();
        InitCounters();
        InitOfflineRate();
        InitKing();
        AddGoldBtn.Clicked += () => menu.ToShopPanel(ShopConfig.ShopType.Gold);
        AddGemBtn.Clicked += () => menu.ToShopPanel(ShopConfig.ShopType.Gem);
        AddOfflineGoldBtn.Clicked += () => menu.ToShopPanel(ShopConfig.ShopType.Gift1);
        AddEnargyBtn.Clicked += StartMainPanel.OpenBuyEnargyPanel;
        SettingBtn.Clicked += OnSettingBtnClick;
        // The king's item is looked up now, not at the click, so it must already exist when Init
        // runs.
        KingBtn.Clicked += menu.StartSoldierPanel.KingUIItem.OnEnchantmentBtnClick;
    }

    public void ShowKingIcon(bool value) => KingBtn.SetActive(value);

    protected override void OnUpdate()
    {
        // Updates that come before Init have nothing to show yet.
        if (startPanel is null)
            return;

        ShowEnergyTimer();
        CountGoldUp();
    }

    private static void OnSettingBtnClick() => SettingPanelView.Create();

    /// <summary>
    /// Subscribes and then calls both handlers once, so the colour and level are right before the
    /// first change.
    /// </summary>
    private void InitKing()
    {
        BattleConfig.ColorChangeEvent += ShowTeamColor;
        GameInit.It.KingLevelChange += KingLevelChange;
        ShowTeamColor();
        KingLevelChange();
    }

    private void ShowTeamColor() => KingTeamColorImage.Color = BattleConfig.GetTeamColorForUI(TeamProperty.PlayerIndex);

    private void KingLevelChange() => LevelNumText.Value = GameInit.It.kingLevel.ToText();

    private void EnargyPointCountChange() =>
        EnargyCountText.Value = $"{GameInit.It.EnargyPointCount.ToText()}/{GameConst.EnargyPointMax.ToText()}";

    private void ShowEnergyTimer()
    {
        var profile = GameInit.It;
        bool isRefilling = profile.EnargyPointCount < GameConst.EnargyPointMax;
        EnargyTimerT.SetActive(isRefilling);
        if (isRefilling)
        {
            // With a timer of 1000, a speed of 300 and a current time of 1100, the countdown shows
            // 1300 - 1100 = 200. At full energy the text is hidden instead.
            int nextPointAt = profile.enargyAddTimer + GameConst.EnargyPointAddSpeed;
            EnargyTimerT.Value = UtinityLogic.IntToTimeString(nextPointAt - GameInit.getCurrentTime());
        }
    }
}
