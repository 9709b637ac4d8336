namespace Hordecrest.Engine.Rendering;

/// <summary>The colours that a terrain's fields choose between.</summary>
/// <param name="Ripple">How lively the water is: 0 for ice, 1 for a lake.</param>
public sealed record TerrainPalette(
    Color Dark, Color Base, Color Light, Color PathEdge, Color Path, Color Shore, Color Shallows, Color Deep, float Ripple);
