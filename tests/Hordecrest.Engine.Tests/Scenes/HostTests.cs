/*
 * Checks the life of a Host: the order of behaviour steps, routines and timers, saved preferences,
 * closing, and going on after exceptions. Most tests attach a Recorder, which writes the name of
 * each step to a shared list, then run frames and compare the list. Engine state is static and
 * belongs to the running host, so a second host is started only after the first has closed.
 */
namespace Hordecrest.Engine.Tests.Scenes;

public sealed class HostTests : IDisposable
{
    private readonly MemoryPreferenceStore store = new();
    private readonly List<string> steps = [];
    private readonly Host host;

    public HostTests() => host = new Host(new HostOptions { Store = store });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABehaviourLivesThroughItsStepsInTheOrderOfTheFrame()
    {
        host.On(FrameStage.Simulation, () => steps.Add("pass"));
        var parent = new SceneObject("Parent", active: false);
        new SceneObject("Child", parent.Transform).Add(new Recorder(steps));
        // Under an inactive parent not even the create step runs.
        Assert.Empty(steps);

        parent.SetActive(true);
        host.RunFrame();
        parent.Destroy();
        host.RunFrames(2);

        // Frame one ends at the first "late". Destroy lets frame two run in full and tears down at
        // its end, so frame three holds only the pass.
        Assert.Equal("create enable first update pass late update pass late disable destroy pass", string.Join(' ', steps));
        Assert.Empty(host.Scene.Roots);
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrameNeitherRestartsNorDoublesABehaviour()
    {
        var recorder = new SceneObject("Object").Add(new Recorder(steps));
        host.RunFrame();
        steps.Clear();

        recorder.Enabled = false;
        recorder.Enabled = true;
        host.RunFrame();

        // There is no second "first", and only one update although the behaviour was enabled
        // twice.
        Assert.Equal("disable enable update late", string.Join(' ', steps));
    }

    [Fact]
    public void WaitsFollowTheirOwnKindOfTime()
    {
        var owner = new SceneObject("Object").Add(new Recorder([]));
        Time.Scale = 0.5f;
        owner.StartRoutine(Waits());
        host.RunSeconds(4);

        // Frames run at 60 a second, so the real second takes 60. At half speed a scaled second
        // takes 120: 3 + 60 + 120 = 183.
        Assert.Equal(["3", "63", "183"], steps);

        IEnumerable<Wait> Waits()
        {
            // Functions put off the making of a wait until the one before it is over.
            foreach (var wait in new Func<Wait>[] { () => Wait.Frames(3), () => Wait.RealSeconds(1), () => Wait.Seconds(1) })
            {
                yield return wait();
                steps.Add($"{Time.FrameCount}");
            }
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotTimers()
    {
        var owner = new SceneObject("Object").Add(new Recorder([]));
        var ticks = 0;
        var routine = owner.StartRoutine([Wait.Seconds(100)]);
        owner.Every(1, 1, () => ticks++);

        owner.Object.SetActive(false);
        host.RunSeconds(10);
        owner.Object.SetActive(true);
        // Switching the object on again does not bring back the routine; the timer has ticked
        // through all ten seconds.
        Assert.False(routine.IsRunning);
        Assert.Equal(10, ticks);

        owner.Object.DestroyNow();
        host.RunSeconds(2);
        // Destroying the owner is what ends a timer.
        Assert.Equal(10, ticks);
    }

    [Fact]
    public void AFlushCommitsTheWholeFrameAtItsEnd()
    {
        Prefs.SetInt("gems", 5);
        Prefs.Flush();
        Prefs.SetInt("chests", 1);
        // A flush only asks for a commit. It comes at the end of the frame and takes in the value
        // set after the call too.
        Assert.Empty(store.AfterKill().Keys);

        host.RunFrame();
        // Without a flush the frame leaves this value uncommitted; closing the host commits it.
        Prefs.SetInt("unflushed", 1);
        host.RunFrame();
        Assert.Equal(["gems", "chests"], store.AfterKill().Keys);

        host.Close();
        Assert.Contains("unflushed", store.AfterKill().Keys);
    }

    [Fact]
    public void ClosingEmptiesEveryStaticSlot()
    {
        Hosted.Shared<List<int>>().Add(1);
        Time.Scale = 0.1f;
        host.Close();

        // A new host must find the shared list empty and the time scale back at 1, whatever the
        // last one left behind.
        using var next = new Host(new HostOptions());
        Assert.Empty(Hosted.Shared<List<int>>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AChildThatMovesItselfToTheFrontDoesNotMakeASiblingMissItsActivation()
    {
        var parent = new SceneObject("Parent", active: false);
        new SceneObject("Popup", parent.Transform).Add(new ComesToFront());
        new SceneObject("Sibling", parent.Transform).Add(new Recorder(steps));

        // The popup moves itself to the end while the parent is still activating its children,
        // which shifts the sibling to the front; a walk by plain index would step over it.
        parent.SetActive(true);

        Assert.Equal(["create", "enable"], steps);
    }

    [Fact]
    public void ForPlayersEachFailureIsLoggedOnceAndEverythingElseGoesOn()
    {
        // Dispose of the test class calls this again later, so a second call must do no harm.
        host.Dispose();
        var log = new MemoryLog();
        using var forgiving = new Host(new HostOptions { Log = log, SurviveExceptions = true });
        var ticks = 0;
        // The count goes up before the throw, so three ticks show that the timer keeps running
        // after it fails.
        new SceneObject("Object").Add(new Recorder([])).Every(1, 1, () => throw new InvalidOperationException($"{++ticks}"));
        var tween = Tween.Progress(null, 1, _ => throw new InvalidOperationException("tween"));
        forgiving.Closing += () => throw new InvalidOperationException("closing");
        forgiving.Closing += () => steps.Add("paid");

        forgiving.RunSeconds(3);
        forgiving.Close();

        Assert.Equal(3, ticks);
        Assert.False(tween.IsPlaying);
        Assert.Equal(["paid"], steps);
        // One each for the timer, the tween and the closing handler: the timer's three failures
        // count once, even though their messages differ.
        Assert.Equal(3, log.Errors.Count());
    }

    private sealed class ComesToFront : Behaviour
    {
        protected override void OnEnable() => Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Tests that need only an owner for routines or timers pass a list they do not keep.
    /// </summary>
    private sealed class Recorder(List<string> steps) : Behaviour
    {
        protected override void OnCreate() => steps.Add("create");

        protected override void OnEnable() => steps.Add("enable");

        protected override void OnFirstFrame() => steps.Add("first");

        protected override void OnUpdate() => steps.Add("update");

        protected override void OnLateUpdate() => steps.Add("late");

        protected override void OnDisable() => steps.Add("disable");

        protected override void OnDestroy() => steps.Add("destroy");
    }
}
