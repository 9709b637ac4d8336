namespace Hordecrest.Engine.Rendering;

/// <summary>A grading of the finished picture. Every value is a change, so the default does nothing and looks add up.</summary>
/// <param name="Exposure">Added to the brightness of each channel, as a fraction.</param>
/// <param name="Vignette">The colour that the corners take, premultiplied by how much they take it.</param>
public readonly record struct PostLook(float Saturation, float Contrast, Vector3 Exposure, Vector4 Vignette)
{
    public PostLook Plus(in PostLook other, float weight) => new(
        Saturation + other.Saturation * weight,
        Contrast + other.Contrast * weight,
        Exposure + other.Exposure * weight,
        Vignette + other.Vignette * weight);
}
