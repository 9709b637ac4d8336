namespace Hordecrest.Game.Services;

/// <summary>Starts the ad service and applies its two remote variables: the table variant and the A/B group.</summary>
public static class MAXSDKInit
{
    public const string VariantVariable = "xxxx";
    public const string GroupVariable = "experiment_group";

    private const string DefaultGroup = "b_group";

    /// <summary>Raised when the service says that the player must be asked for consent.</summary>
    public static event Action ConsentRequired
    {
        add => Current.ConsentRequired += value;
        remove => Current.ConsentRequired -= value;
    }

    public static IAdMediation Service => Hosted<IAdMediation>.Value;

    /// <summary>Whether the remote variables have been applied.</summary>
    public static bool MaxSdk_VariableService_Done => Current.VariablesApplied;

    /// <summary>The variant for the start-up tables.</summary>
    public static string VariableValue => Current.Variant;

    public static string Experiment_group => Current.Group;

    private static State Current => Hosted.Shared<State>();

    /// <summary>Only the first call does anything, and in the China edition none does.</summary>
    public static void InitializeSdk()
    {
        if (Utility.isChinaVersion || Current.InitializeCalled)
            return;

        Current.InitializeCalled = true;
        Service.VariablesUpdated += ApplyVariables;
        Service.Initialized += OnInitialized;
        Service.Initialize(ServiceSettings.Current.AdSdkKey);
    }

    private static void ApplyVariables()
    {
        ApplyVariant(Service.GetVariable(VariantVariable));
        ApplyGroup(Service.GetVariable(GroupVariable));
        Current.VariablesApplied = true;
    }

    private static void ApplyVariant(string answer)
    {
        Log.Info($"VariableValue:{answer}");
        if (answer.Length > 0)
            Utility.AorB = Current.Variant = TableVariant.Of(answer);
    }

    private static void ApplyGroup(string answer)
    {
        Log.Info($"Experiment_group:{answer}");
        if (answer.Length > 0)
            Current.Group = answer;

        DeltaDNAMgr.experiment_group = answer.Length > 0 ? answer : DefaultGroup;
        AnalyticsMgr.ab_test(DeltaDNAMgr.experiment_group);
    }

    private static void OnInitialized(bool consentApplies)
    {
        Log.Info($"sdkConfiguration.ConsentDialogState:{(consentApplies ? 1 : 0)}");
        if (consentApplies)
            Current.ConsentRequired?.Invoke();
    }

    private sealed class State
    {
        public bool InitializeCalled;
        public bool VariablesApplied;
        public string Variant = TableVariant.B;
        public string Group = DefaultGroup;
        public Action? ConsentRequired;
    }
}
