namespace Hordecrest.Engine.Rendering;

/// <summary>All that can be seen in the world.</summary>
public static class RenderScene
{
    /// <summary>The square of ground outside which ground and scenery are tinted; null for none.</summary>
    public static TintZone? Zone
    {
        get => Current.Zone;
        set => Current.Zone = value;
    }

    public static RenderQuality Quality
    {
        get => Current.Quality;
        set => Current.Quality = value;
    }

    private static State Current => Hosted.Shared<State>();

    public static void Add(IDrawable drawable) => Current.Drawables.Add(drawable);

    public static void Remove(IDrawable drawable) => Current.Drawables.Remove(drawable);

    /// <summary>Asks everything in the world what the camera sees of it. The answer holds until the next call.</summary>
    public static RenderQueue Collect(Camera camera)
    {
        var state = Current;
        state.Queue.Begin(camera);
        foreach (var drawable in state.Drawables)
            drawable.Draw(state.Queue);

        return state.Queue;
    }

    private sealed class State
    {
        public HashSet<IDrawable> Drawables { get; } = [];

        public RenderQueue Queue { get; } = new();

        public TintZone? Zone { get; set; }

        public RenderQuality Quality { get; set; } = RenderQuality.Medium;
    }
}
