/*
 * Checks tweens and sequences by running a host through simulated seconds and reading where one
 * scene object, the mover, ends up. The ease test needs no frames, as it samples the curves
 * directly. Counters and lists filled by the callbacks show how often completion was reported.
 */
namespace Hordecrest.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the Mover is created.
    /// </summary>
    private readonly Host host = new(new HostOptions());
    private readonly Transform mover = new SceneObject("Mover").Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
                Assert.True(Math.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.02f, $"{ease} jumps at {step}");
        }
    }

    [Fact]
    public void ALoopedSequenceStartsEachStepFromTheLastAndCallsBackOncePerLoop()
    {
        var (calls, completions) = (0, 0);
        new Sequence(mover)
            .Append(mover.TweenLocalPosition(Vector3.UnitX * 10, 1))
            .AppendInterval(1)
            .Append(mover.TweenMoveBy(new Vector3(10, 0, 0), 1).Eased(Ease.Linear))
            .AppendCallback(() => calls++)
            .Looped(2)
            .OnComplete(() => completions++);

        // One loop lasts 3 seconds. At 2.5 the mover is halfway through the relative step, 10 + 5
        // = 15; at 5.5 the second loop is at the same point, and by 10.5 it rests at 20.
        host.RunSeconds(2.5);
        Assert.Equal(15, mover.LocalPosition.X, 0.01);
        host.RunSeconds(3);
        Assert.Equal(15, mover.LocalPosition.X, 0.01);
        host.RunSeconds(5);
        Assert.Equal((20f, 2, 1), (mover.LocalPosition.X, calls, completions));
    }

    [Fact]
    public void AnUnscaledYoyoComesBackWhileTimeStandsStill()
    {
        Time.Scale = 0;
        mover.TweenLocalPosition(Vector3.UnitX * 8, 1).Eased(Ease.Linear).Looped(2, LoopMode.Yoyo).Unscaled();

        // The way back has run for 0.25 seconds, so 8 * 0.75 = 6.
        host.RunSeconds(1.25);
        Assert.Equal(6, mover.LocalPosition.X, 0.01);
        host.RunSeconds(1);
        Assert.Equal(0, mover.LocalPosition.X);
    }

    [Fact]
    public void AKilledTweenCompletesOnlyIfAskedAndNoneOutlivesItsTarget()
    {
        var completed = new List<string>();
        // A plain Kill leaves the mover where it is and calls nothing, while complete: true takes
        // it to y = 2 and calls back.
        mover.TweenLocalPosition(Vector3.UnitX * 1, 1).OnComplete(() => completed.Add("dropped")).Kill();
        mover.TweenLocalY(2, 1).OnComplete(() => completed.Add("finished"));
        mover.KillTweens(complete: true);
        mover.TweenScale(3, 1).OnComplete(() => completed.Add("orphaned"));
        mover.Object.Destroy();

        host.RunSeconds(2);

        Assert.Equal(["finished"], completed);
        Assert.Equal(new Vector3(0, 2, 0), mover.LocalPosition);
    }
}
