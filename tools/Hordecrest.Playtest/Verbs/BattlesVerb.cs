/*
 * Plays each battle in a fresh game on auto-play, one after another, and prints a line of results
 * for each. Play hooks into the end of every frame to count events and to check that positions are
 * finite numbers, then reads the outcome once a ranking exists and looks for leftover entities
 * after the return to the main menu. Totals adds up the counts across battles, and with enough of
 * them a kind of event that never occurred fails the run.
 */
using System.CommandLine;
using System.Globalization;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Auto-plays battles without a window. Battle n takes the seed plus n, so any one can be replayed alone.</summary>
public sealed class BattlesVerb : Verb
{
    /// <summary>Overtime has no limit of its own; a battle that lasts this long is stuck.</summary>
    private const double LongestBattleSeconds = 600;

    private const int FramesToClear = 5;

    /// <summary>From this many battles on, each kind of event is sure to happen in at least one of them.</summary>
    private const int BattlesThatShowEverything = 10;
    /// <summary>
    /// Painting is limited to one frame in this many: frame 120 is painted, frame 121 only
    /// collected.
    /// </summary>
    private const int FramesPerPainting = 60;

    private readonly Option<int> count = new("--count") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> level =
        new("--level") { Description = "The player's rank level.", DefaultValueFactory = _ => 10 };
    private readonly Option<bool> drawn = new("--drawn") { Description = "Draws the battles too, which must change no hash." };
    private readonly VariantOption variant = new();
    private readonly Option<int[]> spells = new("--spells")
    {
        Description = "The spells on the bar, by number; none for an empty bar. Without it, those a player has by then.",
        AllowMultipleArgumentsPerToken = true,
        Arity = ArgumentArity.ZeroOrMore,
    };

    public override Command Describe() =>
        new("battles", "Auto-plays battles and prints how each went.") { count, level, drawn, variant, spells };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        // Checked before any game starts, so a level out of range costs no battle; both 1 and the
        // top level are allowed.
        if (given.GetValue(level) is < 1 or > GameInit.TopLevel)
        {
            run.Fail($"The level must be from 1 to {GameInit.TopLevel}.");
            return;
        }

        var setup = new GameSetup
        {
            Options = new LaunchOptions { AutoPlay = true, Variant = given.GetRequiredValue(variant) },
            Profile = TypicalProfile.AtLevel(given.GetValue(level), Bar(given)),
            Saves = false,
        };
        var totals = new Totals();
        for (int battle = 0; battle < given.GetValue(count); battle++)
        {
            // The game is disposed at the end of each pass, before the next battle starts. Only
            // the seed differs between battles: with a run seed of 5, the third battle takes 7.
            using var game = run.Start(setup with { Seed = run.Seed + (ulong)battle });
            if (given.GetValue(drawn))
                game.Host.On(FrameStage.End, () => Draw(game));
            Play(run, game, totals);
        }
        // In a shorter run a missing event may be mere chance, so it is not held against the game.
        if (given.GetValue(count) >= BattlesThatShowEverything)
            totals.Check(run);
    }

    /// <summary>
    /// Keeps a missing option apart from an empty one: without --spells the result is null, with
    /// --spells alone it is an empty bar, and with --spells 4 7 it is those two.
    /// </summary>
    private int[]? Bar(ParseResult given) => given.GetResult(spells) is null ? null : given.GetValue(spells) ?? [];

    /// <summary>Every frame is gathered for drawing, which is all that could touch the battle; only some are painted.</summary>
    private static void Draw(GameDriver game)
    {
        if (Time.FrameCount % FramesPerPainting == 0)
            game.Draw();
        else
            RenderScene.Collect(Camera.Main!);
    }

    /// <summary>
    /// Runs one battle in two waits: first until the ranking appears, then until the main menu is
    /// back. The outcome and the hash are taken between them, while the battle's state still
    /// stands; leftovers can be counted only after the second.
    /// </summary>
    private static void Play(PlaytestRun run, GameDriver game, Totals totals)
    {
        var snapshot = BattleWorld.It.Snapshot;
        var tally = new BattleTally();
        int peakSoldiers = 0;
        game.Host.On(FrameStage.End, () =>
        {
            // The hook stays in place after the battle, so the tally has to skip frames that
            // belong to the main menu.
            if (ResourceManager.CurrentState != ResourceManager.GameState.MainMenu)
                tally.Watch();
            // The peak is of soldiers in teams and wild ones together within a single frame, not
            // the sum of two separate peaks.
            peakSoldiers = Math.Max(peakSoldiers, snapshot.soldierMaps.Length + snapshot.wildSoldierMaps.Length);
            if (!IsOnTheField(snapshot.soldierMaps) || !IsOnTheField(snapshot.wildSoldierMaps))
                run.Fail($"With seed {game.Host.Seed}, a soldier's position is not a number.");
            if (!AreOnTheField(snapshot.teamMaps) || !AreOnTheField(snapshot.wildTeamMaps))
                run.Fail($"With seed {game.Host.Seed}, a team's anchor is not a number.");
        });
        game.RunUntil(() => GameOverOverSystem.Ranking is not null, LongestBattleSeconds);

        var ranking = GameOverOverSystem.Ranking!.Select(row => row.team).ToList();
        // The ranking is ordered from the winner down, so index 0 becomes place 1. A team missing
        // from it would give place 0.
        int place = ranking.IndexOf(CreateTeamSystem.Self.MyTeam) + 1;
        int winnerSoldiers = GameOverOverSystem.Ranking![0].data.SoldierCount;
        double seconds = Math.Round(GameOverOverSystem.timer, 1);
        // Padded to sixteen hexadecimal digits in the invariant culture, so that hashes of
        // different runs can be compared as text.
        string hash = BattleHash.Of(snapshot).ToString("x16", CultureInfo.InvariantCulture);
        int teamsEnded = tally.TeamsEnded();
        float zoneLeft = MathF.Round(tally.ZoneLeft, 2);
        totals.Add(tally, teamsEnded, zoneLeft);

        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.MainMenu);
        // Clearing up takes some frames after the menu is back; counting at once could report
        // entities that are about to go.
        game.RunFrames(FramesToClear);
        int entitiesLeft = ClearWorldSystem.Self.Leftovers.Count;
        run.Print(new
        {
            place,
            teams = ranking.Count,
            seconds,
            peakSoldiers,
            winnerSoldiers,
            tally.Recruited,
            tally.Fled,
            tally.Fell,
            tally.Rose,
            teamsEnded,
            zoneLeft,
            entitiesLeft,
            hash,
        });
        if (entitiesLeft > 0)
            run.Fail($"With seed {game.Host.Seed}, {entitiesLeft} entities outlived the battle.");
    }

    private static bool IsOnTheField(SoldierTable soldiers)
    {
        foreach (ref readonly var soldier in soldiers)
        {
            // One test covers all components, as a NaN or an infinity in any of them carries
            // through the sum of squares. A finite component too large to be squared in a float
            // fails as well.
            if (!float.IsFinite(soldier.translation.LengthSquared()))
                return false;
        }
        return true;
    }

    private static bool AreOnTheField(SnapshotTable<TeamMap> teams)
    {
        foreach (ref readonly var team in teams)
        {
            if (!float.IsFinite(team.translation.LengthSquared()))
                return false;
        }
        return true;
    }

    /// <summary>What all the battles of a run showed together.</summary>
    private sealed class Totals
    {
        private int recruited;
        private int fled;
        private int fell;
        private int rose;
        private int teamsEnded;
        private int zonesShrunk;

        public void Add(BattleTally tally, int ended, float zoneLeft)
        {
            recruited += tally.Recruited;
            fled += tally.Fled;
            fell += tally.Fell;
            rose += tally.Rose;
            teamsEnded += ended;
            // Counts battles, not amounts. The share arrives rounded to hundredths, so 0.99 counts
            // as shrunk while 0.996 has become 1 and does not.
            zonesShrunk += zoneLeft < 1 ? 1 : 0;
        }

        /// <summary>
        /// Reports each missing kind separately. The texts complete the sentence of the failure, so
        /// they start with their verb: "In none of the battles did a rival flee."
        /// </summary>
        public void Check(PlaytestRun run)
        {
            (string What, int Count)[] events =
            [
                ("was a wild soldier recruited", recruited),
                ("did a rival flee", fled),
                ("did a soldier fall", fell),
                ("did the dead rise", rose),
                ("was a team destroyed", teamsEnded),
                ("did the zone shrink", zonesShrunk),
            ];
            foreach (var (what, times) in events)
            {
                if (times == 0)
                    run.Fail($"In none of the battles {what}.");
            }
        }
    }
}
