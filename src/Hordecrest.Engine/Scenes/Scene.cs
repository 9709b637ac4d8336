namespace Hordecrest.Engine.Scenes;

/// <summary>All of a host's scene objects, and the order in which their behaviours are called.</summary>
public sealed class Scene
{
    private readonly Host host;
    private readonly Queue<Behaviour> starting = new();
    private readonly CallList updates = new(Behaviour.UpdateStep, static behaviour => behaviour.RunUpdate());
    private readonly CallList lateUpdates = new(Behaviour.LateUpdateStep, static behaviour => behaviour.RunLateUpdate());
    private readonly Queue<SceneObject> doomed = new();

    internal Scene(Host host) => this.host = host;

    public static Scene Current => Host.Current.Scene;

    /// <summary>The transforms that have no parent, oldest first.</summary>
    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    /// <summary>The first component of that type on an active object, in tree order.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Current.RootList.SelectMany(root => root.Object.AllInChildren<T>(includeInactive));

    internal void QueueFirstFrame(Behaviour behaviour) => starting.Enqueue(behaviour);

    internal void QueueDestruction(SceneObject target) => doomed.Enqueue(target);

    internal void Schedule(Behaviour behaviour)
    {
        updates.Add(behaviour);
        lateUpdates.Add(behaviour);
    }

    internal void Update()
    {
        RunFirstFrames();
        updates.Run(host);
    }

    internal void LateUpdate()
    {
        // An object made during this frame starts before it is first drawn.
        RunFirstFrames();
        lateUpdates.Run(host);
    }

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var next))
            host.Guard(next, static target => target.DestroyNow());
    }

    internal void AnnounceFocus(bool hasFocus)
    {
        foreach (var behaviour in FindAll<Behaviour>().Where(behaviour => behaviour.IsLive).ToList())
            host.Guard(behaviour, listener => listener.RunFocusChanged(hasFocus));
    }

    private void RunFirstFrames()
    {
        while (starting.TryDequeue(out var behaviour))
            host.Guard(behaviour, static next => next.RunFirstFrame());
    }
}
