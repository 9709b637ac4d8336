/*
 * Lets the game play itself through battle after battle in one process, and takes a memory reading
 * after every tenth. Each round waits for the battle's ranking, then for the main menu, then a
 * little longer, and closes the reward popups before anything is measured. When all battles are
 * over, the readings are compared: the peak against a fixed limit, the effect pool and process
 * against the first reading, and the heap against the middle one.
 */
using System.CommandLine;
using System.Diagnostics;
using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Auto-plays many battles in one running game, and fails if its memory keeps growing.</summary>
public sealed class SoakVerb : Verb
{
    private const int BattlesPerReading = 10;
    private const double AllowedGrowth = 0.1;
    private const double MostMb = 400;
    private const double LongestBattleSeconds = 600;
    private const double SecondsToClear = 2;
    private const int FramesPerPainting = 600;
    private const double Megabyte = 1 << 20;

    private readonly Option<int> battles = new("--battles") { DefaultValueFactory = _ => 200 };
    private readonly Option<int> level = new("--level") { Description = "The rank level.", DefaultValueFactory = _ => 45 };

    public override Command Describe() => new("soak", "Watches the memory over many battles in one game.") { battles, level };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        using var game = run.Start(new GameSetup
        {
            Options = new LaunchOptions { AutoPlay = true },
            Profile = TypicalProfile.AtLevel(Math.Clamp(given.GetValue(level), 1, GameInit.TopLevel)),
            Saves = false,
        });
        // Draws one frame in 600, so that drawing takes part in the soak without being paid for on
        // every frame.
        game.Host.On(FrameStage.End, () =>
        {
            if (Time.FrameCount % FramesPerPainting == 0)
                game.Draw();
        });

        List<Reading> readings = [];
        for (int battle = 1; battle <= given.GetValue(battles); battle++)
        {
            // The order matters: waiting for the ranking first makes sure a battle has ended, so
            // that the wait for the main menu cannot be met before it was fought.
            game.RunUntil(() => GameOverOverSystem.Ranking is not null, LongestBattleSeconds);
            game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.MainMenu);
            game.RunSeconds(SecondsToClear);

            // Auto-play leaves the rewards on the screen, where a player would close them.
            foreach (var rewards in Scene.FindAll<AwardShowPopupPanel>())
                rewards.Close();
            if (battle % BattlesPerReading != 0)
                continue;
            readings.Add(Read(battle));
            run.Print(readings[^1]);
        }

        // The peak is a high-water mark that never falls, so the latest reading covers the earlier
        // ones. This check needs just one reading, that is 10 battles.
        if (readings is [.., var latest] && latest.PeakMb > MostMb)
            run.Fail($"The process once held {latest.PeakMb} MB, more than {MostMb} MB.");
        // Growth needs two separate readings, so a run of fewer than 20 battles ends here with
        // only its peak checked.
        if (readings is not [var first, .., var last])
            return;
        // The pool gets no allowance: one more pooled effect than at the first reading fails the
        // run.
        if (last.Pooled > first.Pooled)
            run.Fail($"The effect pool grew from {first} to {last}.");
        if (last.ProcessMb > first.ProcessMb * (1 + AllowedGrowth))
            run.Fail($"The process grew from {first} to {last}.");

        // The heap shows a far smaller leak, once the caches of maps and glyphs have had half the run to fill.
        var halfway = readings[(readings.Count - 1) / 2];
        if (last.HeapMb > halfway.HeapMb * (1 + AllowedGrowth))
            run.Fail($"The heap grew from {halfway} to {last}.");
    }

    private static Reading Read(int battles)
    {
        // Collects garbage first, so that the heap figure reflects what is still held and not what
        // merely awaits collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return new Reading(
            battles,
            GameInit.It.playerLevel,
            HeapMb: Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
            ProcessMb: Math.Round(Environment.WorkingSet / Megabyte),
            PeakMb: Math.Round(self.PeakWorkingSet64 / Megabyte),
            Behaviours: Scene.FindAll<Behaviour>(includeInactive: true).Count(),
            Pooled: ParticleEffectSystem.It.Pool.Count);
    }

    private sealed record Reading(
        int Battles, int Level, double HeapMb, double ProcessMb, double PeakMb, int Behaviours, int Pooled);
}
