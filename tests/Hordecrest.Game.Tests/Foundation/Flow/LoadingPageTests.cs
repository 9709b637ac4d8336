/*
 * Checks that the loading page fills, covers the screen and goes exactly once, after start-up is
 * done, however often Hide is called.
 */
namespace Hordecrest.Game.Tests.Foundation;

public sealed class LoadingPageTests
{
    [Fact]
    public void ThePageFillsAndGoesOnceAfterTheTutorialHasStarted()
    {
        using var game = GameRun.Launch();
        var page = LoadingPageController.It;
        var heard = new List<(bool StartedUp, string Progress, double Time)>();
        LoadingPageController.PreLoadingPageHide +=
            () => heard.Add((ResourceManager.It.StartUpDone, page.ProgressText.Value, Time.Elapsed));

        // Hide is called at once and again half way, yet neither call may take the page away
        // before it shows 100%, at about 1.2 seconds.
        page.Hide();
        game.RunSeconds(0.5);
        page.Hide();
        Assert.InRange(page.Bar.Value, 0.45f, 0.55f);
        Assert.NotEmpty(page.TipsText.Value);
        Assert.True(UiSystem.Current.HitTest(Screen.Size / 2)?.Transform.IsWithin(page.Transform));
        game.RunSeconds(25);

        var hide = Assert.Single(heard);
        Assert.Equal((true, "100%"), (hide.StartedUp, hide.Progress));
        Assert.Equal(1.2, hide.Time, 0.05);
        Assert.False(page.Object.ActiveSelf);
    }
}
