namespace Hordecrest.Game.Services;

/// <summary>The advertising and analytics partners that the consent dialog lists.</summary>
public static class Partners
{
    public static readonly IReadOnlyList<string> showTs =
    [
        "AppLovin", "Helpshift", "AdMob", "AdColony", "Appsflyer", "Amazon", "Fyber/Inneractive", "IronSource", "Mintegral",
        "Tapjoy", "Other ad network", "Vungle", "Ogury", "TikTok/ByteDance", "InMobi", "ChartBoost", "Smaato", "Tencent",
        "Verizon", "Maio", "My Target", "Nend", "Yandex",
    ];

    /// <summary>Each partner with the link to its privacy policy that the settings give, if they give one.</summary>
    public static IEnumerable<(string Name, string? Link)> All =>
        showTs.Select(name => (name, LaunchOptions.Current.PartnerLinks.GetValueOrDefault(name)));
}
