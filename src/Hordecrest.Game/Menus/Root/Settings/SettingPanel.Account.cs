namespace Hordecrest.Game.Menus;

// The small print: who is playing, and who made the game.
public sealed partial class SettingPanel
{
    private const int TapsForCredits = 10;

    private int clickCount;

    public required Text UserInfo { get; init; }
    public required Button UserInfoBTN { get; init; }
    public required Text HidenCorpInfo { get; init; }

    private static string UserId => Hosted<IAnalyticsService>.Value.UserId;

    private void InitAccount()
    {
        UserInfo.Value = $"{UserId} {MAXSDKInit.Experiment_group} {BuildInfo.Version}";
        UserInfo.Enabled = !Utility.isChinaVersion;
        UserInfoBTN.Clicked += CopyUserId;
    }

    private void CopyUserId()
    {
        UserId.CopyToClipboard();
        if (++clickCount >= TapsForCredits)
            HidenCorpInfo.SetActive(true);
    }
}
