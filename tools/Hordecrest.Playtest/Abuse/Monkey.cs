/*
 * Random play against a running game, one deed per call to Act. A deed is drawn by weight from a
 * table of methods, carried out through the game driver, and followed by a random number of
 * frames. Deeds aimed at a widget get it from Target, which counts its choices by name, so that
 * widgets seldom chosen become likelier. Deeds, pauses, points and absences are drawn from a
 * single seeded generator, so adding or reordering a draw changes what follows for the same seed.
 */
namespace Hordecrest.Playtest.Abuse;

/// <summary>A player without a plan, who does one random thing after another and favours widgets it has seldom tried.</summary>
public sealed class Monkey
{
    private const int LongestDragFrames = 30;
    private const int LongestHoldFrames = 90;
    private const int LongestIdleFrames = 400;
    private const int LongestPauseFrames = 30;
    private const int MostRepeats = 5;
    private const float MostNotches = 8;
    private const float RetreatShare = 0.02f;
    private const float HangingDragShare = 0.25f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly string[] Words =
        ["a", " ", "Sir Reginald the Unready", "龍王", "<b><color=#f00>", "{0}{9}", "|~&;'\"\\", "\t\n", "👑e\u0301", "110101"];

    /// <summary>
    /// Shared by suspending, moving the clock and restarting. The negative spans make time appear
    /// to run backwards.
    /// </summary>
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(40), TimeSpan.FromMinutes(20), TimeSpan.FromHours(5),
        TimeSpan.FromDays(1), TimeSpan.FromDays(35), TimeSpan.FromMinutes(-10), TimeSpan.FromDays(-2),
    ];

    private readonly GameDriver game;
    private readonly (double Weight, Func<string> Do)[] whims;
    /// <summary>
    /// Keyed by the name of the widget's object and not by the object, so a widget built anew under
    /// the same name keeps its count.
    /// </summary>
    private readonly Dictionary<string, int> tries = [];
    private Rng random;

    public Monkey(GameDriver game, ulong seed)
    {
        this.game = game;
        random = new Rng(seed);
        // The weights are relative and add up to 190.6: a plain click comes in about 58 of 100
        // deeds, and a restart of either kind in about 3 of 1000.
        whims =
        [
            (110, ClickWidget), (12, Hammer), (12, ClickAnywhere), (24, Drag), (5, Hold), (10, Wheel), (8, PressKey), (4, Type),
            (2, Idle), (2, Suspend), (1, JumpClock), (0.3, () => Restart(kill: false)), (0.3, () => Restart(kill: true)),
        ];
    }

    private static bool InBattle => ResourceManager.CurrentState == ResourceManager.GameState.GameStart;

    /// <summary>Does one thing, and says what it was.</summary>
    public string Act()
    {
        string deed = Choose(whims, whim => whim.Weight).Do();

        // Half of its deeds follow at once, to get in while things are still opening and closing.
        game.RunFrames(random.NextBool() ? 0 : random.NextInt(LongestPauseFrames));
        return deed;
    }

    /// <summary>
    /// Draws a point on the summed weights and takes them off in turn until the rest falls below
    /// zero. With weights 1 and 3 and a draw of 0.5, left starts at 2, falls to 1, then to -2, so
    /// the second is chosen. Rounding may leave the rest at zero or above after the last option,
    /// which is then the answer. The list must not be empty, since that last option is read in any
    /// case.
    /// </summary>
    private T Choose<T>(IReadOnlyList<T> options, Func<T, double> weight)
    {
        double left = options.Sum(weight) * random.NextFloat();
        return options.FirstOrDefault(option => (left -= weight(option)) < 0, options[^1]);
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextFloat(), random.NextFloat());

    private (string Name, Vector2 Point) Target()
    {
        // The list is made before the choice, as the count and the weighing both go through it.
        var targets = GameDriver.ReachableHandlers().Select(it => (Name: it.Handler.Object.ToString(), it.Point)).ToList();

        // A battle has so few widgets that it would otherwise be given up within seconds.
        if (targets.Count == 0 || (InBattle && random.NextFloat() > RetreatShare))
            targets = [.. targets.Where(it => !it.Name.EndsWith("ExitBtn", StringComparison.Ordinal)), ("nothing", Anywhere())];

        // An untried widget weighs 1 and one chosen three times 0.25. The entry "nothing" is
        // counted like a widget, so empty spots lose their pull too.
        var target = Choose(targets, it => 1.0 / (1 + tries.GetValueOrDefault(it.Name)));
        tries[target.Name] = tries.GetValueOrDefault(target.Name) + 1;
        return target;
    }

    private string ClickWidget()
    {
        var (name, point) = Target();
        game.Click(point);
        return $"click {name}";
    }

    private string Hammer()
    {
        var (name, point) = Target();
        // The point is found once, so the later clicks land there even if the first has closed or
        // moved the widget.
        for (int left = random.NextInt(2, MostRepeats); left > 0; left--)
            game.Click(point);
        return $"hammer {name}";
    }

    private string ClickAnywhere()
    {
        var point = Anywhere();
        game.Click(point);
        return $"click {point}";
    }

    /// <summary>Some drags are left hanging, for the next deed to come in the middle of.</summary>
    private string Drag()
    {
        var (name, from) = random.NextBool() ? Target() : ("nothing", Anywhere());
        // About a quarter of the drags end without a release.
        game.Drag(from, Anywhere(), random.NextInt(1, LongestDragFrames), release: random.NextFloat() > HangingDragShare);
        return $"drag from {name}";
    }

    private string Hold()
    {
        var (name, point) = Target();
        // A drag that starts and ends at one point serves as a long press.
        game.Drag(point, point, random.NextInt(LongestHoldFrames));
        return $"hold {name}";
    }

    private string Wheel()
    {
        game.Wheel(Anywhere(), random.NextFloat(-MostNotches, MostNotches));
        return "wheel";
    }

    private string PressKey()
    {
        var key = random.Pick(Keys);
        // The key goes down ahead of Press, with up to a few frames between, so that the game can
        // see it held for a while first.
        InputSystem.Queue.KeyDown(key);
        game.RunFrames(random.NextInt(MostRepeats));
        game.Press(key);
        return $"press {key}";
    }

    private string Type()
    {
        string word = random.Pick(Words);
        game.Type(word);
        return $"type {word}";
    }

    private string Idle()
    {
        game.RunFrames(random.NextInt(LongestIdleFrames));
        return "idle";
    }

    private string Suspend()
    {
        var away = random.Pick(Absences);
        InputSystem.Queue.Cancel();
        game.Suspend(away);
        return $"suspend for {away}";
    }

    private string JumpClock()
    {
        var jump = random.Pick(Absences);
        game.Clock.Advance(jump);
        return $"move the clock by {jump}";
    }

    private string Restart(bool kill)
    {
        var away = random.Pick(Absences);
        // The restart runs inside the check, which can thus compare the balances on both sides of
        // it.
        Balances.CheckKeptAcross(() => game.Restart(kill, away));
        return $"{(kill ? "kill" : "close")} for {away}";
    }
}
