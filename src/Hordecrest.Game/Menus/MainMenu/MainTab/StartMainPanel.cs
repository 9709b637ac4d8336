/*
 * Ties the parts of the main tab together. StartPanel.InitPages calls Init once, which sets up the
 * start button, help, boosts, troops, offers, month cards and rank in turn. After that the tab
 * reacts to events: Open when its toggle turns on, OnUpdate for the starter pack's countdown, and
 * the game state and language listeners for the stage and the morale icon.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The main tab: the stage, the player's rank and troops, the offers, and the button that starts a battle.</summary>
public sealed partial class StartMainPanel : StartBasePanel
{
    private const string HelpSeenKey = "NotIsNewPlayer";
    private const float StageFadeSeconds = 1;

    private SoldierCantUpTipUI? soldierCantUpTipUI;

    public required Image TitleImg { get; init; }
    public required Image rawImage { get; init; }
    public required RedPointButton HelpPanelBtn { get; init; }
    public required BoostButton jinbizhufuBtn { get; init; }
    public required BoostButton shiqi_angyangBtn { get; init; }
    public required TroopStrip SoldierList { get; init; }

    public override void Init(StartPanel startPanel, MainMenuItem mainMenuItem)
    {
        // Comes first because it sets StartPanel, which InitMonthCard may need at once to open the
        // award popup.
        base.Init(startPanel, mainMenuItem);
        InitStartButton();
        InitHelp();
        jinbizhufuBtn.Init(GameInit.GoldBlessing, OpenGetJinbizhufuBuffPanel);
        shiqi_angyangBtn.Init(GameInit.MoraleBoost, OpenGetshiqi_angyangBuffPanel);
        SoldierList.Init(OpenPropPanel);
        // Has to run before InitMonthCard, whose button depends on a flag raised here.
        InitOffers();
        InitMonthCard();
        InitRank();
        LanguageConfig.LanguageChangeEvent += LanguageChange;
        // Called once by hand, since the event fires only for later changes and the view creates
        // this icon without a picture.
        LanguageChange(LanguageConfig.CurrentLanguage);
    }

    public override void Open() => SoldierList.ShowLevels();

    /// <summary>The tip lies among the popups, since it is the troops page that asks for it.</summary>
    public void ShowSoldierCantUpTips(int needLevel, Vector3 position)
    {
        // Created at the first request and reused afterwards with a new rank and position.
        soldierCantUpTipUI ??= TipViews.CreateNeededRankTip(UIManager.It.PopupPanelRoot);
        soldierCantUpTipUI.Show(needLevel, position);
    }

    protected override void OnCreate() => ResourceManager.GameStateAddListener(OnStateChange);

    protected override void OnUpdate() => CountStarterPackDown();

    private void OnStateChange(ResourceManager.GameState state)
    {
        // The stage vanishes at once for matching and fades back in over a second on return to the
        // menu; other states leave it as it is. The fade is unscaled, so it does not depend on the
        // time scale.
        if (state == ResourceManager.GameState.Matching)
            rawImage.Color = Color.White.WithAlpha(0);
        else if (state == ResourceManager.GameState.MainMenu)
            rawImage.TweenColor(Color.White, StageFadeSeconds).Unscaled();
    }

    private void InitHelp()
    {
        if (!Prefs.HasKey(HelpSeenKey))
            HelpPanelBtn.ShowRedPoint();
        HelpPanelBtn.AddListener(OnHelpPanelBtnClick);
    }

    private void OnHelpPanelBtnClick()
    {
        // Stored on the first press, so that InitHelp shows no badge at later starts.
        StoredFlag.Raise(HelpSeenKey);
        HelpPanelBtn.HideRedPoint();
        NewPlayerHelpPanelView.Create();
    }

    /// <summary>
    /// Only simplified Chinese has its own picture; every other language, traditional Chinese
    /// included, gets the common one.
    /// </summary>
    private void LanguageChange(SystemLanguage language) =>
        shiqi_angyangBtn.Icon.Sprite = Art.Get(language == SystemLanguage.ChineseSimplified ? "quanjunchuji_zh" : "quanjunchuji");
}
