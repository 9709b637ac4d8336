/*
 * Builds one well-played profile, then starts a new game for each case with a single stored value
 * replaced by garbage. Every such game must load, open all tabs, play a few seconds of battle and
 * come back to the menu. The values it holds after loading are compared with the sound profile and
 * with those of an unspoiled start, and differences that neither Consequences nor the spoiled key
 * explains fail the run. Exceptions count as failures of their case.
 */
using System.CommandLine;
using Hordecrest.Playtest.Abuse;
using SavedValues = System.Collections.Generic.Dictionary<string, object>;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Spoils each value of a well-played profile in turn. The game must still play, and keep the others.</summary>
public sealed class GarbageVerb : Verb
{
    private const int MonkeyFrames = 15_000;
    private const double BattleSeconds = 3;
    private const double PageSeconds = 0.4;

    /// <summary>The values that the game works out afresh when another is spoiled, by the starts of their keys.</summary>
    private static readonly (string Spoiled, string Follower)[] Consequences =
    [
        (ProfileKeys.TalentWaits, "LockTelent_Soldier"),
        ("SperShopData_RefreshTime", "SperShopData_"),
        (ProfileKeys.EnergyMoment, ProfileKeys.Energy),
        (ProfileKeys.Energy, ProfileKeys.EnergyMoment),
        (ProfileKeys.EnchantmentCells, ProfileKeys.EnchantmentPoints),
        (ProfileKeys.FirstStartToday, ProfileKeys.WinGemsToday),
        (ProfileKeys.OfflineMoment, ProfileKeys.WinStreak),
        (ProfileKeys.OfflineMoment, ProfileKeys.LossStreak),
    ];

    private readonly Option<int> every = new("--every")
    {
        Description = "Tries only every Nth case; the seed chooses which.",
        DefaultValueFactory = _ => 1,
    };

    public override Command Describe() => new("garbage", "Starts the game with each stored value spoiled in turn.") { every };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        var (sound, moment) = PlayWell(run);
        // The yardstick: what a start does to the profile when nothing is spoiled. It runs outside
        // the try below, so an exception here ends the whole run.
        var expected = Try(run, sound, moment);
        // Zero or a negative number is taken as 1, which also keeps the remainders below from
        // dividing by zero.
        int stride = Math.Max(1, given.GetValue(every));
        // The fixed profile and the ordinal sort give each case the same index in every run. With
        // a stride of 4 and seed 6, the remainder is 2 and cases 2, 6, 10 and so on are tried;
        // four seeds in a row cover them all.
        var cases = sound.Keys.Order(StringComparer.Ordinal)
            .SelectMany(key => Garbage.For(sound[key]), (key, garbage) => (key, garbage.Kind, garbage.Value))
            .Where((_, index) => (ulong)(index % stride) == run.Seed % (ulong)stride)
            .ToList();
        foreach (var (key, kind, value) in cases)
        {
            try
            {
                // Works on a copy, so the sound values stay whole for the next case.
                var kept = Try(run, new SavedValues(sound) { [key] = value }, moment);
                // A value is lost only if it differs from both references. If it was 5 and an
                // unspoiled start makes it 6, then 5 and 6 pass and 7 is reported.
                var lost = Changed(sound, kept).Intersect(Changed(expected, kept))
                    .Where(other => other != key && !Follows(other, key));
                if (lost.Any())
                    run.Fail($"{key} ({kind}) changed {string.Join(", ", lost)}.");
            }
            catch (Exception exception)
            {
                run.Fail($"{key} ({kind}): {exception}");
            }
        }

        run.Print(new { keys = sound.Count, cases = cases.Count });
    }

    /// <summary>
    /// Matches by prefix and in one direction only: a spoiled SperShopData_RefreshTime excuses any
    /// key that starts with SperShopData_, but not the other way round.
    /// </summary>
    private static bool Follows(string key, string spoiled) => Consequences.Any(pair =>
        spoiled.StartsWith(pair.Spoiled, StringComparison.Ordinal) && key.StartsWith(pair.Follower, StringComparison.Ordinal));

    /// <summary>
    /// A key missing afterwards counts as changed, and so does a number that has become text. Keys
    /// that are new afterwards are ignored.
    /// </summary>
    private static IEnumerable<string> Changed(SavedValues before, SavedValues after) =>
        before.Keys.Where(key => !before[key].Equals(after.GetValueOrDefault(key)));

    private static SavedValues ValuesIn(IPreferenceStore store) =>
        store.Keys.ToDictionary(key => key, key => (object?)store.GetString(key) ?? store.GetInt(key)!.Value);

    /// <summary>The same profile whatever the seed, so that runs with different seeds share out the same cases.</summary>
    private static (SavedValues Values, DateTimeOffset Moment) PlayWell(PlaytestRun run)
    {
        const ulong Seed = 1;
        using var game = run.Start(Spree.Setup with { Seed = Seed, Saves = false });
        // Last walks the whole sequence, which plays the spree to its end before the monkey takes
        // over.
        _ = new Spree(game, Seed).Play().Last();
        var monkey = new Monkey(game, Seed);
        // Counts frames, not actions, as one action may take several frames; the last may run past
        // the end.
        for (long end = game.Frames + MonkeyFrames; game.Frames < end;)
            monkey.Act();
        // Values and moment are read after a restart, so they describe a profile that has already
        // been loaded once. Each try then starts at that same moment, so that no time seems to
        // have passed.
        game.Restart();
        return (ValuesIn(game.Host.Store), game.Clock.Now);
    }

    /// <summary>Starts on these values, opens every tab and plays a battle. Returns the values as the start left them.</summary>
    private static SavedValues Try(PlaytestRun run, SavedValues values, DateTimeOffset moment)
    {
        using var game = run.Start(new GameSetup
        {
            Opening = Opening.Launch,
            Moment = moment,
            Saves = false,
            Profile = store => Write(values, store),
        });
        game.RunUntil(() => LoadingPageController.It.IsHide && !LoadingPageController.It.IsLive);
        // Taken before the first click, since opening pages and playing change values for good
        // reasons.
        var kept = ValuesIn(game.Host.Store);
        Balances.Check();

        GoHome(game);
        foreach (var tab in Enum.GetValues<StartPanel.StartPanelType>())
        {
            game.Click(UIManager.It.StartPanel.mainMenuItems[tab].toggle);
            game.RunSeconds(PageSeconds);
        }

        GoHome(game);
        // The spoiled profile may hold too little energy for a battle, so the start button's price
        // is added first.
        GameInit.It.ChangeEnargyPointCount(GameConst.EnargyOnceUseCount);
        game.Click(UIManager.It.StartPanel.StartMainPanel.StartBtn);
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
        game.RunSeconds(BattleSeconds);
        GoHome(game);
        Balances.Check();
        return kept;
    }

    private static void Write(SavedValues values, IPreferenceStore store)
    {
        foreach (var (key, value) in values)
        {
            // The value's own type picks the setter, so garbage can put text where a number was,
            // or the reverse.
            if (value is int number)
                store.SetInt(key, number);
            else
                store.SetString(key, (string)value);
        }
    }

    private static void GoHome(GameDriver game)
    {
        if (!new WayBack(game).Find())
            throw new TimeoutException("There is no way to the main menu.");
    }
}
