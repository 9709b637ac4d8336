namespace Hordecrest.Engine.Scenes;

/// <summary>A named node of the scene: a transform and the behaviours attached to it.</summary>
public sealed class SceneObject
{
    private readonly List<Behaviour> components = [];

    /// <summary>Makes an object. One made inactive can be filled first: nothing on it is created until it is activated.</summary>
    public SceneObject(string name, Transform? parent = null, bool active = true)
        : this(name, new Transform(), parent, active) { }

    /// <summary>Makes an object around a transform of a special kind.</summary>
    public SceneObject(string name, Transform transform, Transform? parent, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
        Transform = transform;
        transform.Attach(this, parent);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/>, although the object lasts to the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Behaviour> Components => components;

    /// <summary>Attaches a behaviour. On an active object its creation and enable steps run before this returns.</summary>
    public T Add<T>(T component) where T : Behaviour
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    public T? GetInChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    /// <summary>Every such component on this object and below it, in tree order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Scene.Current.QueueDestruction(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        TearDown();
        Transform.Detach();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        // The whole branch changes first, so that a behaviour's step already sees its children in their new state.
        MarkActivity();
        RefreshBehaviours();
        Transform.NotifyActivityChanged();
    }

    private bool ShouldBeActive() => ActiveSelf && !IsDestroyed && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    private void MarkActivity()
    {
        ActiveInHierarchy = ShouldBeActive();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].Object is { ActiveSelf: true } child)
                child.MarkActivity();
        }
    }

    private void RefreshBehaviours()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i];
            if (child.Object.ActiveSelf)
                child.Object.RefreshBehaviours();

            // A step that moved or removed a sibling has shifted the rest. Start over: a second refresh does nothing.
            if (i >= Transform.ChildCount || Transform.Children[i] != child)
                i = -1;
        }
    }

    private void TearDown()
    {
        IsDoomed = IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.TearDown();
        foreach (var child in Transform.Children.ToArray())
            child.Object.TearDown();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;

        found.AddRange(components.OfType<T>());
        foreach (var child in Transform.Children)
            child.Object.Collect(found, includeInactive);
    }
}
