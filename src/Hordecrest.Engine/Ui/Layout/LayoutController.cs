namespace Hordecrest.Engine.Ui;

/// <summary>A component that sizes or places rectangles, and does so again whenever what it depends on has changed.</summary>
public abstract class LayoutController : UiBehaviour
{
    internal bool IsQueued { get; set; }

    internal static void MarkDirty(SceneObject owner)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is LayoutController { IsQueued: false } controller)
                UiSystem.Current.Layouts.Add(controller);
        }
    }

    protected internal abstract void Apply();

    protected override void OnEnable() => MarkDirty(Object);

    protected void Change<T>(ref T current, T value)
    {
        current = value;
        if (Object is not null)
            MarkDirty(Object);
    }
}
