namespace Hordecrest.Engine.Rendering;

/// <summary>A component that is drawn while it is enabled.</summary>
public abstract class Renderer : Behaviour, IDrawable
{
    public abstract void Draw(RenderQueue queue);

    protected override void OnEnable() => RenderScene.Add(this);

    protected override void OnDisable() => RenderScene.Remove(this);
}
