namespace Hordecrest.Engine.Rendering;

/// <summary>How much work a picture of the world may cost.</summary>
/// <param name="MaxHeight">The world is drawn at most this many pixels high, and stretched to a taller window.</param>
public sealed record RenderQuality(int MaxHeight, AntiAliasing AntiAliasing)
{
    public static readonly RenderQuality Low = new(1136, AntiAliasing.None);
    public static readonly RenderQuality Medium = new(1334, AntiAliasing.EdgeFilter);
    public static readonly RenderQuality High = new(1920, AntiAliasing.Multisample);

    /// <summary>The quality of a settings index; one out of range counts as the highest.</summary>
    public static RenderQuality OfLevel(int level) => level switch { 0 => Low, 1 => Medium, _ => High };
}
