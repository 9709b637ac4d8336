namespace Hordecrest.Game.Foundation;

/// <summary>The root of the game's flow: the start-up, the game state, the road into a battle and the way back.</summary>
public sealed partial class ResourceManager : Behaviour
{
    private const int FramesForMenuToSettle = 4;

    public static ResourceManager It => Hosted<ResourceManager>.Value;

    public GDRPManager GDRPManager => Hosted<GDRPManager>.Value;

    /// <summary>Whether the tables are loaded, the main menu is built and the tutorial has been started.</summary>
    public bool StartUpDone { get; private set; }

    /// <summary>The length of a battle in seconds.</summary>
    public int GameTime { get; set; } = 180;

    /// <summary>A team's alert radius before it grows with the team.</summary>
    public float AlertArea { get; set; } = 5f;

    /// <summary>How fast the alert radius grows with the soldier count.</summary>
    public float AlertAreaAddP { get; private set; } = 0.5f;

    /// <summary>The chase range as a multiple of the alert range.</summary>
    public float ChaseAreaRatio { get; init; } = 1.5f;

    /// <summary>How far AI teams look for a team to attack.</summary>
    public float AttackCheckDistance { get; private set; }

    /// <summary>How far AI teams look for wild teams.</summary>
    public float WildCheckDistance { get; private set; }

    public bool CreateWild { get; set; } = true;

    /// <summary>Whether the ring around the player's team is drawn.</summary>
    public bool TeamHelpOpen { get; init; } = true;

    public AllEnchantmentManager AllEnchantmentManager { get; } = new();

    protected override void OnCreate()
    {
        Hosted<ResourceManager>.Value = this;
        MAXSDKInit.InitializeSdk();
        _ = ViberationMgr.It;
        LanguageConfig.It.Init(TableVariant.A);
        LanguageConfig.InitLanguage(Device.Current.Language);
        ShuffleNameList();
        Time.TargetFrameRate = MenuFrameRate;
    }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        while (!MAXSDKInit.MaxSdk_VariableService_Done && Time.Elapsed < GameConst.MaxWatingTimeOnLoadingPage)
            yield return Wait.NextFrame;

        InitConfig(MAXSDKInit.VariableValue);
        UIManager.It.StartPanel.Init();
        yield return Wait.Frames(FramesForMenuToSettle);

        UIManager.It.GuideControl.Init();
        MarchbakeController.It.OnMainMenu();
        StartUpDone = true;
    }

    private void InitConfig(string configID)
    {
        TableCatalogue.LoadStartUpTables(configID);
        InitAIConfig();
        AllEnchantmentManager.Init();
    }

    private void InitAIConfig()
    {
        AttackCheckDistance = WildDifficultyConfig.Value(TuningId.AiAttackCheckDistance, AttackCheckDistance);
        WildCheckDistance = WildDifficultyConfig.Value(TuningId.AiWildCheckDistance, WildCheckDistance);
        AlertArea = WildDifficultyConfig.Value(TuningId.AlertRadius, AlertArea);
        AlertAreaAddP = WildDifficultyConfig.Value(TuningId.AlertRadiusGrowth, AlertAreaAddP);
    }
}
