using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Bench;

/// <summary>What a frame costs with 300 soldiers fighting on screen, at medium quality.</summary>
public sealed class DrawingBench : BenchSet
{
    private const int Level = 5;
    private const int WarmUpFrames = 150;
    private const int TimedFrames = 30;

    /// <summary>The runtime optimises hot code in stages, in the background; after one short fight most is still slow.</summary>
    private const int FightsToWarmCode = 8;

    /// <summary>A few more, since some fall while the frames are timed.</summary>
    private const int SoldiersMustered = 309;

    /// <summary>Frames between two of the player's spells in the fight that shows them: enough that several always play.</summary>
    private const int FramesPerSpell = 5;

    /// <summary>The spells that fill the most of the picture: storms, rains, walls of ice and summoned banners.</summary>
    private static readonly int[] Spells = [4, 12, 1, 7, 11, 17, 13, 14];

    public override IEnumerable<(string Name, object Value)> Measure(PlaytestRun run)
    {
        var drawList = new UiDrawList();
        var drawCalls = 0;
        void collect(GameDriver game)
        {
            RenderScene.Collect(CameraFollowSystem.camera);
            UiSystem.Current.Draw(drawList, 0.5f);
        }

        void draw(GameDriver game)
        {
            game.Draw();
            game.Gl.Finish();
            drawCalls = Math.Max(drawCalls, game.Renderer.DrawCalls);
        }

        var upToGl = TimeFight(run, FightsToWarmCode, collect);
        var whole = TimeFight(run, warmUpFights: 1, draw);
        int plainDrawCalls = drawCalls;

        var upToGlWithSpells = TimeFight(run, warmUpFights: 0, WithSpells(collect));
        var wholeWithSpells = TimeFight(run, warmUpFights: 0, WithSpells(draw));

        yield return ("frameCpuMs", upToGl.MedianMs);
        yield return ("drawCalls", plainDrawCalls);
        yield return ("softwareFps", Math.Round(1000 / whole.MedianMs, 1));
        yield return ("soldiersOnScreen", whole.Soldiers);
        yield return ("frameCpuMsWithSpells", upToGlWithSpells.MedianMs);
        yield return ("drawCallsWithSpells", drawCalls);
        yield return ("softwareFpsWithSpells", Math.Round(1000 / wholeWithSpells.MedianMs, 1));
    }

    /// <summary>The same frame, while the player casts one spell after another into the fight.</summary>
    private static Action<GameDriver> WithSpells(Action<GameDriver> frame)
    {
        var frames = 0;
        return game =>
        {
            if (frames++ % FramesPerSpell == 0)
                Cast(Spells[frames / FramesPerSpell % Spells.Length]);
            frame(game);
        };
    }

    private static void Cast(int spell) => UtinityLogic.UseItem(
        CreateTeamSystem.Self.MyTeam, ItemConfig.It.GetData(spell).ItemData, level: 1, autoPos: true, default, index: 0, 0);

    /// <summary>Times a fresh fight, after some that only warm up.</summary>
    private static (double MedianMs, int Soldiers) TimeFight(PlaytestRun run, int warmUpFights, Action<GameDriver> draw)
    {
        for (int fight = 0; fight < warmUpFights; fight++)
            Fight(WarmUpFrames);
        return Fight(TimedFrames);

        (double, int) Fight(int frames)
        {
            using var game = run.Start(StagedFight.AtLevel(Level));
            StagedFight.Begin(game, SoldiersMustered);
            var timings = new Timings(() =>
            {
                game.RunFrames();
                draw(game);
            }, frames, warmUpRuns: 3);
            return (timings.MedianMs, SoldiersInView());
        }
    }

    private static int SoldiersInView()
    {
        var soldiers = 0;
        foreach (var batch in RenderScene.Collect(CameraFollowSystem.camera).MeshBatches)
            soldiers += batch.Bones is null ? 0 : batch.Instances.Length;
        return soldiers;
    }
}
