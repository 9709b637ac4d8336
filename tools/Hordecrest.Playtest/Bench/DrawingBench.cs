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

    public override IEnumerable<(string Name, object Value)> Measure(PlaytestRun run)
    {
        var drawList = new UiDrawList();
        var upToGl = TimeFight(run, FightsToWarmCode, game =>
        {
            RenderScene.Collect(CameraFollowSystem.camera);
            UiSystem.Current.Draw(drawList, 0.5f);
        });
        var drawCalls = 0;
        var whole = TimeFight(run, warmUpFights: 1, game =>
        {
            game.Draw();
            game.Gl.Finish();
            drawCalls = Math.Max(drawCalls, game.Renderer.DrawCalls);
        });

        yield return ("frameCpuMs", upToGl.MedianMs);
        yield return ("drawCalls", drawCalls);
        yield return ("softwareFps", Math.Round(1000 / whole.MedianMs, 1));
        yield return ("soldiersOnScreen", whole.Soldiers);
    }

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
