namespace Hordecrest.Game.Services;

/// <summary>Lets the button on its object offer a rewarded video. The owner grants the reward when it hears of success.</summary>
public sealed class RewardedAdsButton : Behaviour
{
    private const float ReadinessCheckSeconds = 2f;
    private const float LoadRetrySeconds = 3f;

    private Button? myButton;
    private float checkTime = ReadinessCheckSeconds;

    public event Action? OnRewardADSuccess;

    /// <summary>The video could not be shown. One that the player skips raises neither event.</summary>
    public event Action? OnRewardADFailed;

    /// <summary>The placement's name, usually a <see cref="RewardedPlacement"/>.</summary>
    public string buttonName { get; set; } = "";

    public AdUnit myPlacementId { get; init; } = AdUnit.RewardedVideo;

    /// <summary>Something to show only when a video is ready, such as a badge.</summary>
    public CanvasGroup? TheCanvasGroupReactWithAD { get; set; }

    private static IAdMediation Service => MAXSDKInit.Service;

    // Every enabled button hears every report, so the outcome of a video is left to the one that showed it.
    private static ref RewardedAdsButton? CurrentRequestADObject => ref Hosted.Shared<State>().Requester;

    public bool IsReady() => Service.IsReady(myPlacementId);

    public void LoadRewardedAd() => Service.Load(myPlacementId);

    /// <summary>What a press does: shows the video, if one is ready.</summary>
    public void ShowApplovinRewarded()
    {
        AnalyticsMgr.RewardADClicked(buttonName);
        if (!IsReady())
            return;

        CurrentRequestADObject = this;
        Service.Show(myPlacementId);
        LoadRewardedAd();
    }

    protected override void OnCreate() => MAXSDKInit.InitializeSdk();

    protected override void OnEnable() => InitializeRewardedAds();

    protected override void OnDisable() => Service.Reported -= OnReport;

    protected override void OnFirstFrame()
    {
        myButton = Object.Get<Button>();
        myButton?.Clicked += ShowApplovinRewarded;
        ShowBadge(IsReady());
    }

    protected override void OnUpdate()
    {
        if (checkTime >= ReadinessCheckSeconds)
            ShowReadiness();
        checkTime += Time.Delta;
    }

    private void InitializeRewardedAds()
    {
        Service.Reported += OnReport;
        LoadRewardedAd();
    }

    private void ShowReadiness()
    {
        checkTime = 0f;
        myButton?.Interactable = IsReady();
        Object.Get<Image>()?.Grey = !IsReady();
    }

    private void ShowBadge(bool shown)
    {
        if (TheCanvasGroupReactWithAD is { } badge)
            (badge.Alpha, badge.BlocksRaycasts, badge.Interactable) = (shown ? 1f : 0f, shown, shown);
    }

    private void OnReport(AdUnit unit, AdReport report)
    {
        if (unit.Format != AdFormat.RewardedVideo)
            return;

        switch (report)
        {
            case AdReport.Loaded when unit == myPlacementId:
                ShowBadge(true);
                break;
            case AdReport.LoadFailed:
                After(LoadRetrySeconds, LoadRewardedAd);
                break;
            case AdReport.DisplayFailed:
                LoadRewardedAd();
                if (CurrentRequestADObject == this)
                    Fail();
                break;
            case AdReport.RewardReceived when CurrentRequestADObject == this:
                Succeed();
                break;
            case AdReport.Hidden:
                LoadRewardedAd();
                break;
        }
    }

    private void Succeed()
    {
        OnRewardADSuccess?.Invoke();
        AnalyticsMgr.RewardADSuccess(buttonName);
        DeltaDNAMgr.rewarded_video(buttonName, isViewFail: false);
        RewardedViews.Count(buttonName);
    }

    private void Fail()
    {
        OnRewardADFailed?.Invoke();
        AnalyticsMgr.RewardADFailed(buttonName);
        DeltaDNAMgr.rewarded_video(buttonName, isViewFail: true);
    }

    private sealed class State
    {
        public RewardedAdsButton? Requester;
    }
}
