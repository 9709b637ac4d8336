/*
 * Exercises the widgets that many menus share: message box, click blocker, hold-to-repeat button,
 * badges, translated labels, tips and flying icons. xUnit builds a new instance for each test
 * case, so each has its own game in the main menu, which Dispose ends. Widgets under test are
 * mostly placed under the popup root, and input goes through the game's own queue. Time moves only
 * when a test runs frames or seconds, so animations need an explicit wait before they are checked.
 */
namespace Hordecrest.Game.Tests.Menus;

public sealed class SharedWidgetTests : IDisposable
{
    private static readonly Vector2 Corner = new(20, 400);

    private readonly GameRun game = GameRun.InMainMenu();

    private static RectTransform Root => UIManager.It.PopupPanelRoot;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMessageBoxCommitsOnceAndOnlyThroughItsButton()
    {
        int commits = 0;
        // Each box adds to the same counter, so the zero below covers both the dismissed and the
        // sticky box.
        PublicPopupPanel Open(bool clickEmptyClose = true)
        {
            var box = UIManager.It.OpenOnePublicPopupPanel("Title", "Text", "OK", () => commits++);
            box.ClickEmptyClose = clickEmptyClose;
            game.RunSeconds(0.5);
            return box;
        }

        var dismissed = Open();
        game.Click(dismissed.DescT);
        Assert.False(dismissed.IsDestroyed);
        game.Click(Corner);
        Assert.True(dismissed.IsDestroyed);

        var sticky = Open(clickEmptyClose: false);
        game.Click(Corner);
        Assert.False(sticky.IsDestroyed);
        game.Click(sticky.ExitBtn!);
        Assert.True(sticky.IsDestroyed);
        Assert.Equal(0, commits);

        // The point is read before the clicks, and both are queued before a frame runs, so the
        // second arrives while the box may already be closing. It must not commit again.
        var button = Open().CommitBtn.RectTransform.ScreenRect.Center;
        InputSystem.Queue.Click(button);
        InputSystem.Queue.Click(button);
        game.RunFrames(4);
        Assert.Equal(1, commits);
    }

    [Fact]
    public void TheBlockerKeepsClicksFromPopupsSeenOrUnseen()
    {
        int clicks = 0;
        var button = Root.Button(Place.Center(300, 120), ButtonColor.Blue, "");
        button.AddListener(() => clicks++);
        // The numbers are running totals: a click is swallowed after Show, passes after
        // SetBlockOnly(false), is swallowed again after SetBlockOnly(true) and passes after Hide,
        // giving 0, 1, 1, 2.
        var blocker = GlobalBlockUI.It;
        (Action Change, int Clicks)[] steps =
        [
            (blocker.Show, 0), (() => blocker.SetBlockOnly(false), 1), (() => blocker.SetBlockOnly(true), 1), (blocker.Hide, 2),
        ];

        foreach (var step in steps)
        {
            step.Change();
            game.Click(button);
            Assert.Equal(step.Clicks, clicks);
        }
    }

    [Fact]
    public void AHeldButtonRepeatsEverFasterUntilItIsHidden()
    {
        var times = new List<double>();
        var button = Root.Button(Place.Center(300, 120), ButtonColor.Blue, "");
        double start = Time.Elapsed;
        Root.Add(new ButtonClickAutoOnHold()).Init(() => times.Add(Time.Elapsed - start), button.Object);

        // The button sits at the centre of the screen, so this holds it down. The press is never
        // released; hiding the button has to end the repeats.
        InputSystem.Queue.Press(Screen.Size / 2);
        game.RunSeconds(2);
        button.SetActive(false);
        game.RunSeconds(2);

        // The first repeat is due after 0.5 + 1/3 = 0.83 s, and the gap between the fourth and
        // fifth has shrunk to 1/4.6 = 0.22 s. A sixth entry would mean that repeats went on after
        // the button was hidden.
        Assert.Equal(5, times.Count);
        Assert.Equal(0.5 + 1 / 3.0, times[0], 0.04);
        Assert.Equal(1 / 4.6, times[4] - times[3], 0.02);
    }

    [Fact]
    public void ABadgeShowsWhileAnyBadgeBelowItCounts()
    {
        RedPoint tab = Root.Badge(), first = Root.Badge(), second = Root.Badge();
        first.Init(tab);
        second.Init(tab);

        // Setting the same count twice must not reach the parent twice, or hiding the first badge
        // would leave the tab above 1.
        first.SetCount(2);
        first.SetCount(2);
        second.ChangeFlagCount(1);
        first.Hide();
        Assert.Equal((1, true, false), (tab.count, tab.Object.ActiveSelf, first.Object.ActiveSelf));

        second.Hide();
        Assert.False(tab.Object.ActiveSelf);
    }

    [Fact]
    public void LabelsAndTheLogoFollowTheLanguageEvenWhileHidden()
    {
        const int GoldKey = 220, GemsKey = 337;
        var label = Root.Label(Place.Center(300, 60), GoldKey);
        var unbound = Root.Button(Place.Center(300, 120), ButtonColor.Blue, GoldKey);
        // Binds the label to a new key, so the later change of language must use the gems text and
        // not the gold text it was created with.
        UtinityLogic.SetTextManyLanguage(label, GemsKey);
        game.RunFrames();
        label.SetActive(false);
        // Plain text releases the button from its key, so the change of language must leave "12"
        // alone.
        unbound.SetText("12");

        LanguageConfig.UserSetLanguage(SystemLanguage.ChineseSimplified);

        Assert.Equal(("宝石", "12"), (label.Value, unbound.text.Value));
        Assert.Equal("Hordecrest_Logo_01_zh", UIManager.It.TitleImg.Sprite?.Name);
    }

    /// <summary>
    /// At x = 540 the tip is centred: its left edge at 260 makes it 2 × 280 = 560 wide. At 10 it
    /// would start at -270 and is held at 20; at 1070 it would end at 1350 and is held at 500 + 560
    /// = 1060.
    /// </summary>
    [Theory]
    [InlineData(10, 20)]
    [InlineData(540, 260)]
    [InlineData(1070, 500)]
    public void ATipStaysOnTheScreen(float x, float left)
    {
        var tip = TipViews.CreateTechTip(Root);
        tip.SetPosition(new Vector3(x, 900, 0));

        Assert.Equal(left, tip.BgTransform.ScreenRect.X, 0.01f);
    }

    [Fact]
    public void FlyingIconsReplaceTheLastFlightAndAllReachTheirCounter()
    {
        var flight = UIManager.It.GemFlight;
        UIManager.It.CreateGemGetEffectNew(5);
        game.RunFrames();
        UIManager.It.CreateGemGetEffectNew(20);
        game.RunFrames();
        // The second flight clears the first, so 20 icons remain and not 25.
        Assert.Equal(20, flight.StartArea.ChildCount);

        // The list keeps hold of the icons after they leave the start area, so their last
        // positions can still be read. The counter's position is converted to that area's space to
        // be comparable with them.
        var icons = flight.StartArea.Children.Cast<RectTransform>().ToList();
        var counter = flight.StartArea.InverseTransformPoint(flight.Counter.Position).XY();
        game.RunUntil(() => flight.StartArea.ChildCount == 0, withinSeconds: 3);
        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.AnchoredPosition, counter), 0, 1));

        UIManager.It.CreateCostEffect2Target(ShopConfig.CurrencyType.Gem, 1, new Vector3(500, 300, 0));
        // At 1.5 s the icon must be close to its target but still there; 0.6 s later it must be
        // gone.
        game.RunSeconds(1.5);
        var spent = Assert.Single(flight.StartArea.Children);
        Assert.InRange(Vector3.Distance(spent.Position, new Vector3(500, 300, 0)), 0, 40);
        game.RunSeconds(0.6);
        Assert.Empty(flight.StartArea.Children);
    }
}
