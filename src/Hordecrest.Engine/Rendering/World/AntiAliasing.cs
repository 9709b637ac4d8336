namespace Hordecrest.Engine.Rendering;

/// <summary>How the edges of triangles are smoothed.</summary>
public enum AntiAliasing
{
    None,

    /// <summary>The finished picture is softened a little, which is cheap even without a GPU.</summary>
    EdgeFilter,
    Multisample,
}
