namespace Hordecrest.Engine.Scenes;

/// <summary>A scene object's place in the tree and in space.</summary>
public class Transform : ILifetime
{
    private readonly List<Transform> children = [];

    public SceneObject Object { get; private set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform Root => Parent?.Root ?? this;
    public bool IsDestroyed => Object.IsDestroyed;

    public virtual Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Matrix4x4 LocalMatrix => Mathx.Compose(LocalPosition, LocalRotation, LocalScale);
    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation.OrIdentity() : Parent.Rotation * LocalRotation.OrIdentity();
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value.OrIdentity();
    }

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Scene.Current.RootList;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The first transform of that name below this one, at any depth, active or not.</summary>
    public Transform? Find(string name) =>
        children.Find(child => child.Object.Name == name)
        ?? children.Select(child => child.Find(name)).FirstOrDefault(found => found is not null);

    /// <summary>Whether this transform is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys every child at the end of the frame, the last first.</summary>
    public void DestroyChildren()
    {
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Object.Destroy();
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = LocalPosition + LocalRotation.Rotate(local * LocalScale);
        return Parent?.TransformPoint(inParent) ?? inParent;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        var scaled = Quaternion.Conjugate(LocalRotation.OrIdentity()).Rotate(inParent - LocalPosition);
        return new Vector3(Unscale(scaled.X, LocalScale.X), Unscale(scaled.Y, LocalScale.Y), Unscale(scaled.Z, LocalScale.Z));
    }

    internal void Attach(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
        OnAttached();
        parent?.OnChildrenChanged();
        owner.RefreshActivity();
    }

    internal void Detach()
    {
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    internal void NotifyActivityChanged() => Parent?.OnChildrenChanged();

    protected virtual void OnAttached() { }

    /// <summary>A child came, went, changed its place among the others, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
}
