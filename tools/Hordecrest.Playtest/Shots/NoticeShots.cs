/*
 * Reaches the notices through launch options and prepared profiles, since an ordinary start shows
 * none of them. The consent shots are one conversation: each clicks a button on the page that the
 * shot before it left open. The shots for China either fill in the identity form or start with a
 * verified profile whose play time is just short of the moment wanted, and then wait for it.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>The consent dialog, the ad break and the China edition's notices.</summary>
public sealed class NoticeShots : ShotSet
{
    /// <summary>
    /// Typed in two pieces, first without its last character for the invalid entry and then that
    /// character alone.
    /// </summary>
    private const string MinorsNumber = "110101201503070018";

    private static readonly LaunchOptions China = new() { ChinaEdition = true };

    /// <summary>
    /// Each partner gets the same placeholder address, so the page has a link for every name in the
    /// list.
    /// </summary>
    private static readonly LaunchOptions Consent = new()
    {
        AskConsent = true,
        PartnerLinks = Partners.showTs.ToDictionary(name => name, _ => "https://example.com/privacy"),
    };

    /// <summary>
    /// The same button name recurs because it is looked up anew on each page, so a click means
    /// something different in every step.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
    [
        new("consent-welcome", _ => { }) { Setup = new() { Options = Consent } },
        new("consent-partners", game => game.Click("button2")) { Continues = true },
        new("consent-choice", game => game.Click("button2")) { Continues = true },
        new("consent-refused", game => game.Click("button1")) { Continues = true },
        new("consent-reminder", game => game.Click("button2")) { Continues = true },

        new("ad-break", _ => InterstitialAdsScript.It.ShowADBreak()) { Setup = new() { Options = new() { Dev = true } } },
        new("interstitial", _ => InterstitialAdsScript.Show(0)) { Continues = true },

        new("china-id", _ => { }) { Setup = new() { Options = China } },
        new("china-id-invalid", game => Submit(game, "王小明", MinorsNumber[..^1])) { Continues = true },
        new("china-minor", game => Submit(game, "", MinorsNumber[^1..])) { Continues = true },
        new("china-reminder", game => game.RunUntil(() => ChinaIDValidation.It.SecondsPlayedToday == 900))
        {
            // Starts 30 seconds before the awaited count. The wait tests for exactly 900, so the
            // starting value must not lie beyond it.
            Setup = VerifiedMinor(secondsPlayed: 870),
        },
        new("china-shop", game => game.Click(UIManager.It.StartPanel.mainMenuItems[StartPanel.StartPanelType.shop]))
        {
            Setup = VerifiedMinor(secondsPlayed: 0),
        },
        new("china-limit", game => game.RunUntil(() => Scene.Find<PublicPopupPanel>() is not null))
        {
            Setup = VerifiedMinor(secondsPlayed: 5400),
        },
    ];

    /// <summary>
    /// The typical profile is written first and the two identity values after it, so they have the
    /// last word. Play time is in seconds: 5400 is an hour and a half.
    /// </summary>
    private static GameSetup VerifiedMinor(int secondsPlayed) => new()
    {
        Options = China,
        Profile = store =>
        {
            TypicalProfile.AtLevel(12)(store);
            store.SetInt(ChinaIDValidation.BoundKey, 1);
            store.SetInt(ChinaIDValidation.SecondsKey, secondsPlayed);
        },
    };

    /// <summary>
    /// Clicks each field before typing, because typing goes to the field in focus. The second
    /// submission passes an empty name and one character, and so depends on the form still holding
    /// what the first one typed.
    /// </summary>
    private static void Submit(GameDriver game, string name, string number)
    {
        game.Click("NameInputField");
        game.Type(name);
        game.Click("IDInputField");
        game.Type(number);
        game.Click("ConfirmBTN");
    }
}
