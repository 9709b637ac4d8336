namespace Hordecrest.Engine.Rendering;

/// <summary>Something in the world that can be seen. It is asked only when a frame is really drawn.</summary>
public interface IDrawable
{
    /// <summary>Adds what is to be seen to the queue, and changes nothing else: frames may be skipped.</summary>
    void Draw(RenderQueue queue);
}
