/*
 * Drives a monkey until the game has reached a given frame, and reports what goes wrong to the
 * playtest run. After each deed it notes it in a short trail, checks balances, and collects the
 * screens and clipped texts seen. It then restarts a game that asked to quit or, now and then,
 * sends a WayBack to look for the main menu. A failed search or an exception is reported together
 * with the trail, and the game is restarted so that the run can go on.
 */
namespace Hordecrest.Playtest.Abuse;

/// <summary>Lets a monkey loose and watches the game: its balances, its texts, and that there is always a way back.</summary>
public sealed class MonkeyKeeper(PlaytestRun run, GameDriver game)
{
    private const int MeanDeedsPerWayBack = 120;
    private const int DeedsPerPainting = 100;
    private const int TrailLength = 12;

    private static readonly string[] ScreenSuffixes = ["Panel", "Popup", "Dialog", "Video", nameof(GDRPManager)];

    private readonly Monkey monkey = new(game, run.Seed);
    private readonly Queue<string> trail = new();
    /// <summary>
    /// The inverted seed gives the keeper a sequence of its own, so its draws take nothing from the
    /// monkey's and a seed still repeats the whole run.
    /// </summary>
    private Rng random = new(~run.Seed);

    public string? PictureFolder { get; init; }

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>By the path of each text that did not fit its box, what it said.</summary>
    public SortedDictionary<string, string> ClippedTexts { get; } = new(StringComparer.Ordinal);

    public int WaysBack { get; private set; }

    public int DeadEnds { get; private set; }

    public void Run(long frames)
    {
        // Frames are compared only between deeds, so the last deed may run past the limit.
        for (int deed = 1; game.Frames < frames; deed++)
        {
            try
            {
                // A deed is noted once it has returned. If it throws, the trail ends with the deed
                // before it.
                Note(monkey.Act());
                Inspect(paints: deed % DeedsPerPainting == 0);
                // A game that wants to quit is started again after 0 to 23 hours away. Otherwise
                // about one deed in 120 is followed by a search for the way back.
                if (game.Host.QuitRequested)
                    game.Restart(away: TimeSpan.FromHours(random.NextInt(24)));
                else if (random.NextInt(MeanDeedsPerWayBack) == 0)
                    LeadBack();
            }
            catch (Exception exception)
            {
                // One fault should not hide those that the rest of the run would find.
                Fail(exception.ToString());
                game.Restart(kill: true);
            }
        }
    }

    /// <summary>
    /// Climbs from the node to the root and yields the component types whose names end like a
    /// screen's, nearest first. A null node ends the climb, and also covers a hit test that found
    /// nothing.
    /// </summary>
    private static IEnumerable<string> ScreensAround(Transform? node) => node is null ? [] : node.Object.Components
        .Select(component => component.GetType().Name)
        .Where(name => ScreenSuffixes.Any(suffix => name.EndsWith(suffix, StringComparison.Ordinal)))
        .Concat(ScreensAround(node.Parent));

    private void Note(string deed)
    {
        trail.Enqueue(deed);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private void Inspect(bool paints)
    {
        if (!ResourceManager.It.StartUpDone)
            return;
        Balances.Check();

        // The count from before the additions shows below whether this deed led to a screen not
        // seen so far, which is then painted without waiting for the hundredth deed.
        int known = Screens.Count;
        Screens.UnionWith(ScreensAround(UiSystem.Current.HitTest(Screen.Size / 2)?.Transform));
        Screens.Add(ResourceManager.CurrentState.ToString());
        foreach (var text in UiSystem.Current.ClippedTexts())
            ClippedTexts.TryAdd(text.Object.ToString(), text.Value);
        if (paints || Screens.Count > known)
            game.Draw();
        else if (Camera.Main is { } camera)
            RenderScene.Collect(camera);
    }

    private void LeadBack()
    {
        if (new WayBack(game).Find())
        {
            WaysBack++;
            Note("find the way back");
            return;
        }

        DeadEnds++;
        string widgets = string.Join(", ", GameDriver.ReachableHandlers().Select(it => it.Handler.Object));
        Fail($"No way back from {ResourceManager.CurrentState} at tutorial step {UIManager.It.GuideControl.CurrentGuideStep}. "
            + $"In the middle: {UiSystem.Current.HitTest(Screen.Size / 2)}. Within reach: {widgets}");
        // The picture is taken before the restart, while the dead end is still on screen. Seed and
        // frame in its name tell the pictures of different runs apart.
        if (PictureFolder is not null)
            game.Photograph(Path.Combine(Directory.CreateDirectory(PictureFolder).FullName, $"{run.Seed}-{game.Frames}.png"));
        game.Restart();
    }

    private void Fail(string fault) => run.Fail($"{fault}\n  At frame {game.Frames}, after:\n    {string.Join("\n    ", trail)}");
}
