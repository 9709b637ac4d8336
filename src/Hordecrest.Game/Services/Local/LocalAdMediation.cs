namespace Hordecrest.Game.Services;

/// <summary>An ad service without advertisements: its variables come from the launch options and its videos are a card.</summary>
public sealed class LocalAdMediation(LaunchOptions options) : IAdMediation
{
    // Long enough for the analytics services to be listening when the A/B group is announced.
    private const int AnswerFrames = 3;

    private bool isStarted;
    private bool isShowing;

    public event Action? VariablesUpdated;

    public event Action<bool>? Initialized;

    public event Action<AdUnit, AdReport>? Reported;

    /// <summary>What the game last said of the player's consent; null if it never asked for any.</summary>
    public bool? HasUserConsent { get; private set; }

    public void Initialize(string sdkKey)
    {
        isStarted = true;
        PostAfter(AnswerFrames, () =>
        {
            VariablesUpdated?.Invoke();
            Initialized?.Invoke(options.AskConsent);
        });
    }

    public string GetVariable(string name) => name switch
    {
        MAXSDKInit.VariantVariable => options.Variant,
        MAXSDKInit.GroupVariable => $"{TableVariant.Of(options.Variant)}_group",
        _ => "",
    };

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public bool IsReady(AdUnit unit) => isStarted;

    public void Load(AdUnit unit)
    {
        if (isStarted)
            Report(unit, AdReport.Loaded);
    }

    public void Show(AdUnit unit)
    {
        if (isShowing)
            return;

        isShowing = true;
        Report(unit, AdReport.Displayed);
        StandInVideoView.Open(unit.Format, watched => End(unit, watched));
    }

    private static void PostAfter(int frames, Action action) =>
        Host.Current.Post(frames > 1 ? () => PostAfter(frames - 1, action) : action);

    private void End(AdUnit unit, bool watched)
    {
        isShowing = false;
        if (watched && unit.Format == AdFormat.RewardedVideo)
            Report(unit, AdReport.RewardReceived);
        Report(unit, AdReport.Hidden);
    }

    private void Report(AdUnit unit, AdReport report) => Host.Current.Post(() => Reported?.Invoke(unit, report));
}
