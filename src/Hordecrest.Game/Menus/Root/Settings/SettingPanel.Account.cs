namespace Hordecrest.Game.Menus;

// The small print: who is playing, what they have agreed to, and who made the game.
public sealed partial class SettingPanel
{
    private const int TapsForCredits = 10;

    private int clickCount;

    public required Text UserInfo { get; init; }
    public required Button UserInfoBTN { get; init; }
    public required Text HidenCorpInfo { get; init; }

    /// <summary>This button and the next are shown and hidden together with their rows, which are their parents.</summary>
    public required CurrencyButton GDRPBTN { get; init; }

    public required CurrencyButton ChinaIDValidationBTN { get; init; }

    private static string UserId => Hosted<IAnalyticsService>.Value.UserId;

    private void InitAccount()
    {
        UserInfo.Value = $"{UserId} {MAXSDKInit.Experiment_group} {BuildInfo.Version}";
        UserInfo.Enabled = !Utility.isChinaVersion;
        UserInfoBTN.Clicked += CopyUserId;

        GDRPBTN.Transform.Parent!.Object.SetActive(ResourceManager.It.GDRPManager.IsInit);
        GDRPBTN.AddListener(OpenConsent);
        ChinaIDValidationBTN.Transform.Parent!.Object.SetActive(Utility.isChinaVersion && !ChinaIDValidation.It.IsBindingChindID);
        ChinaIDValidationBTN.AddListener(OpenIdCheck);
    }

    private static void OpenConsent()
    {
        var consent = ResourceManager.It.GDRPManager;
        consent.Open();
        consent.OpenStep(GDRPManager.WelcomeStep);
    }

    private void OpenIdCheck()
    {
        Close();
        ChinaIDValidation.It.ShowValidationPopup();
    }

    private void CopyUserId()
    {
        UserId.CopyToClipboard();
        if (++clickCount >= TapsForCredits)
            HidenCorpInfo.SetActive(true);
    }
}
