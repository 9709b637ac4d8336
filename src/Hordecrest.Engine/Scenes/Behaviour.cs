namespace Hordecrest.Engine.Scenes;

/// <summary>A component of a scene object. The host calls the steps it overrides.</summary>
public abstract class Behaviour : ILifetime
{
    internal const string UpdateStep = nameof(OnUpdate);
    internal const string LateUpdateStep = nameof(OnLateUpdate);

    private bool created;
    private bool started;
    private List<Action>? cleanUps;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the behaviour is enabled and its object is active, so that its steps run.</summary>
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Counts the deactivations of the object; a routine started before the latest one has ended.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the routine to its first wait now. It lasts only as long as the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Host.Current.Routines.Start(this, steps, needsActiveOwner: true);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls <paramref name="action"/> once, that many scaled seconds from now, active or not.</summary>
    public Routine After(float seconds, Action action) => StartTimer(Routine.Once(seconds, action));

    /// <summary>Calls <paramref name="action"/> after a delay and then at every interval of scaled time, active or not.</summary>
    public Routine Every(float delay, float interval, Action action) => StartTimer(Routine.Repeating(delay, interval, action));

    /// <summary>Runs <paramref name="cleanUp"/> when this behaviour is destroyed: the place to remove a listener.</summary>
    public void WhenDestroyed(Action cleanUp) => (cleanUps ??= []).Add(cleanUp);

    /// <summary>Brings the behaviour in line with its object's activity and its own switch.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (!Object.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!created)
        {
            created = true;
            OnCreate();
        }

        SetLive(Enabled && Object.ActiveInHierarchy);
    }

    internal void RunFirstFrame()
    {
        if (started || !IsLive)
            return;

        started = true;
        Scene.Current.Schedule(this);
        OnFirstFrame();
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunFocusChanged(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        SetLive(false);
        IsDestroyed = true;
        if (created)
            Host.Current.Guard(this, static behaviour => behaviour.OnDestroy());
        cleanUps?.ForEach(Host.Current.Guard);
    }

    /// <summary>Once, when the behaviour first finds itself on an active object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after the simulation pass.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private Routine StartTimer(IEnumerable<Wait> steps) => Host.Current.Routines.Start(this, steps, needsActiveOwner: false);

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;

        IsLive = live;
        if (!live)
        {
            OnDisable();
            return;
        }

        if (started)
            Scene.Current.Schedule(this);
        else
            Scene.Current.QueueFirstFrame(this);
        OnEnable();
    }
}
