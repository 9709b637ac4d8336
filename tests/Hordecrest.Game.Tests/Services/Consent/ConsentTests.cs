/*
 * Checks the consent dialog: when it opens, how its steps follow each other, what the ad service
 * is told and which partner links open. The tests click the dialog's own buttons and then read
 * Shown, CurrentStep or ToldToService. Only options with AskConsent make the game ask.
 */
namespace Hordecrest.Game.Tests.Services;

public sealed class ConsentTests
{
    private static readonly GameRunSetup Asked = new() { Options = new() { AskConsent = true } };

    private static GDRPManager Dialog => ResourceManager.It.GDRPManager;

    /// <summary>
    /// Null means the service was never told anything, which differs from being told false;
    /// Assert.False also fails on null.
    /// </summary>
    private static bool? ToldToService => ((LocalAdMediation)MAXSDKInit.Service).HasUserConsent;

    private static (bool Dialog, bool Reminder) Shown => (Dialog.GDRP.ActiveSelf, Dialog.TipsPageBtn.Object.ActiveSelf);

    [Fact]
    public void WhereConsentDoesNotApplyNothingIsAskedOrTold()
    {
        using var game = GameRun.InMainMenu();

        Assert.False(Dialog.IsInit);
        Assert.Equal((false, false), Shown);
        Assert.Null(ToldToService);
    }

    [Fact]
    public void TheDialogOpensByItselfOnceAndOnlyAcceptingGivesConsent()
    {
        using var game = GameRun.InMainMenu(Asked);
        Assert.Equal((true, false), Shown);
        // Accepting before the switch is turned on counts as a refusal: the service is told false
        // and the reminder button stays, also after a restart.
        game.Click(Dialog.button1);
        Assert.Equal((false, true), Shown);
        Assert.False(ToldToService);

        game.Restart();
        Assert.Equal((false, true), Shown);
        game.Click(Dialog.TipsPageBtn);
        game.RunSeconds(0.5);
        game.Click(Dialog.toggle3_2);
        game.Click(Dialog.button1);
        Assert.True(ToldToService);

        game.Restart(kill: true);
        Assert.Equal((false, false), Shown);
        // After the kill the stored answer is passed on again without the dialog opening.
        Assert.True(ToldToService);
    }

    [Fact]
    public void AcceptingWithTheSwitchOffWithdrawsConsent()
    {
        using var game = GameRun.InMainMenu(Asked with { Profile = store => store.SetString(GDRPManager.ConsentKey, "") });
        // The clicks happen while the sequence is compared, one per element and in order, so the
        // dialog is left on step 3, where the switch is.
        Assert.Equal([2, 3, 2, 3], new[] { 1, 2, 3, 4 }.Select(_ => StepAfter(game, Dialog.button2)));

        game.Click(Dialog.toggle3_2);
        Assert.Equal(4, StepAfter(game, Dialog.button1));
        Assert.False(ToldToService);
        Assert.Equal([3, 4], new[] { 1, 2 }.Select(_ => StepAfter(game, Dialog.button1)));

        game.Click(Dialog.button2);
        Assert.Equal((false, true), Shown);
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com/privacy", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("no link", false)]
    public void OnlyHttpsLinksOpen(string link, bool opens)
    {
        var links = new Dictionary<string, string> { [Partners.showTs[0]] = link };
        using var game = GameRun.InMainMenu(new() { Options = Asked.Options with { PartnerLinks = links } });
        game.Click(Dialog.button2);

        game.Click(Dialog.UrlLisContent.Object.GetInChildren<LinkText>()!);

        // LastLink stays null when the link is refused.
        Assert.Equal(opens ? new Uri(link) : null, Hosted.Shared<VirtualDevice>().LastLink);
    }

    /// <summary>
    /// Steps count from 1 and StepPages from 0. Besides returning the step, it checks that its page
    /// is the only active one.
    /// </summary>
    private static int StepAfter(GameRun game, CurrencyButton button)
    {
        game.Click(button);
        Assert.Same(Dialog.StepPages[Dialog.CurrentStep - 1], Assert.Single(Dialog.StepPages, page => page.ActiveSelf));
        return Dialog.CurrentStep;
    }
}
