namespace Hordecrest.Game;

/// <summary>Puts the game together on a host: its services, the battle world and the first scene.</summary>
public static class HordecrestGame
{
    /// <summary>Call once, after the host has been given its devices and before its first frame.</summary>
    /// <exception cref="InvalidDataException">A table file is damaged; the message names it.</exception>
    public static void Start(Host host, LaunchOptions options)
    {
        host.Provide(options);
        TableCatalogue.VerifyFiles();
        LocalServices.ProvideMissing(options);
        new SceneObject("audioScene").Add(new AudioController());
        CreateBattleWorld(host);
        CreateFoundation();
        new SceneObject("Stage View").Add(new CameraStageRenderController { Stage = MenuStage.Create() });
        UIManagerView.Create();
        CreateServices(options);
        TitleAnimationCtrl.Create();
        LoadingPageView.Create();
        CreateControls(options);
    }

    private static void CreateBattleWorld(Host host)
    {
        var battle = new BattleWorld();
        host.On(FrameStage.Simulation, battle.RunPass);
        RenderScene.Add(new ProjectileConfiger(battle));
        RenderScene.Add(new SummonAreaRenderer(battle));
    }

    private static void CreateServices(LaunchOptions options)
    {
        GDRPManagerView.Create();
        var edition = new SceneObject("China edition");
        edition.Add(new ChinaIDValidation());
        edition.Add(new ForChinaGOV());

        // Only the developer section shows an interstitial, so no other run loads one.
        var interstitials = InterstitialAdsView.Create();
        if (options.Dev)
            interstitials.InitializeInterstitialAds();
    }

    private static void CreateControls(LaunchOptions options)
    {
        var controls = new SceneObject("Controls");
        controls.Add(new Joystick());
        if (options.AutoPlay)
            controls.Add(new AutoPlayController());
        if (options.CaptureScene != 0)
            controls.Add<CaptureScene>(options.CaptureScene == 1 ? new VideoModelManager() : new VideoModelManager1());
    }

    private static void CreateFoundation()
    {
        var root = new SceneObject("Game");
        root.Add(new ResourceManager());
        root.Add(new GameInit());
        root.Add(new CheatDetector());
        root.Add(new UpdateCompensation());
        root.Add(new AnalyticsMgr());
        root.Add(new DeltaDNAMgr());
        root.Add(new AppsFlyerMgr());
        root.Add(new IAPListener());
    }
}
