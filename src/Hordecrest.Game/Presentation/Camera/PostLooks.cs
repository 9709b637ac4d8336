/*
 * Gives a post-process layer its three gradings. AddTo makes a child object per look, with a
 * volume holding the look's numbers and a PostInstance that registers that volume with
 * CameraPostEffectController under its type. CameraRig.Create puts that controller on the camera
 * before it calls AddTo.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The three gradings of the battle's picture.</summary>
public static class PostLooks
{
    /// <summary>A little richer, with softly shaded corners.</summary>
    private static readonly PostLook Normal = new(
        Saturation: 0.12f, Contrast: 0.06f, Exposure: Vector3.Zero, Vignette: Corners(0x1d2140, 0.3f));

    /// <summary>Drained of colour, with blood-red corners.</summary>
    private static readonly PostLook Died = new(
        Saturation: -0.8f, Contrast: 0.12f, Exposure: new Vector3(-0.1f, -0.22f, -0.2f), Vignette: Corners(0x5a0612, 0.7f));

    /// <summary>Bright and golden.</summary>
    private static readonly PostLook Win = new(
        Saturation: 0.2f, Contrast: 0.05f, Exposure: new Vector3(0.2f, 0.12f, 0), Vignette: Corners(0xffd966, 0.55f));

    public static void AddTo(PostProcessLayer layer)
    {
        Add(layer, PostInstance.Type.Normal, Normal);
        Add(layer, PostInstance.Type.Died, Died);
        Add(layer, PostInstance.Type.Win, Win);
    }

    private static void Add(PostProcessLayer layer, PostInstance.Type type, PostLook look)
    {
        var holder = new SceneObject($"{type} Look", layer.Transform);
        layer.Volumes.Add(holder.Add(new PostProcessVolume { Look = look }));
        // Added after the volume, because PostInstance.OnCreate fetches the volume from this same
        // object and relies on finding it.
        holder.Add(new PostInstance { type = type });
    }

    /// <summary>
    /// Strength scales all four components, the fourth included, not just the colour.
    /// </summary>
    private static Vector4 Corners(int rgb, float strength) => Color.Rgb(rgb).ToVector4() * strength;
}
