/*
 * Draws mesh batches with one of two variants of the same shader, depending on whether a batch has
 * bones. Begin must run before the first Draw of a picture, since it sets the camera, light and
 * zone that Draw relies on. Meshes and bone textures are copied to the device when first drawn,
 * and the copies are kept until Dispose.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Draws batches of rigid and skinned meshes, one call each.</summary>
public sealed class MeshPass(GL gl) : IDisposable
{
    // A tall prop counts as raised, so that its outline reaches the ground. Grass and the dead count as sunk, and get none.
    private const float TallPropHeight = 1.1f;
    private const float InkLift = 0.7f;

    private readonly ShaderProgram rigid = new(gl, "mesh");
    private readonly ShaderProgram skinned = new(gl, "mesh", "mesh", "SKINNED");
    private readonly Dictionary<Mesh, GlMesh> meshes = [];
    private readonly Dictionary<BoneTexture, GlTexture> boneTextures = [];
    private Vector4 zoneColor;
    private bool isInked;

    public void Begin(in WorldView view)
    {
        Light(skinned, view);
        Light(rigid, view);
        // Light leaves its shader in use, so rigid goes second and is still current for its own
        // two values.
        rigid.Set("time", (float)Time.UnscaledElapsed);
        rigid.Set("zone", view.ZoneSquare);
        (zoneColor, isInked) = (view.ZoneColor, view.IsInked);
    }

    public void Draw(MeshBatch batch)
    {
        gl.Enable(EnableCap.CullFace);
        var shader = batch.Bones is null ? rigid : skinned;
        shader.Use();
        // Only opaque batches of an inked picture put height into alpha. Blended ones need alpha
        // for blending.
        shader.Set("writesHeight", isInked && batch.Material.Blend == Blend.Opaque ? 1 : 0);
        if (batch.Bones is { } bones)
        {
            CopyOf(bones).Bind();
        }
        else
        {
            rigid.Set("zoneColor", batch.Material.ShowsZone ? zoneColor : Vector4.Zero);
            // A zone-showing mesh 1.5 high gets 0.7; one of exactly 1.1 gets -0.7.
            rigid.Set("inkLift", batch.Material.ShowsZone && batch.Mesh.Height > TallPropHeight ? InkLift : -InkLift);
        }

        // A mesh that is found here is not uploaded again, so later changes to it do not reach the
        // device.
        if (!meshes.TryGetValue(batch.Mesh, out var mesh))
            meshes[batch.Mesh] = mesh = new GlMesh(gl, FlatWelding.Weld(batch.Mesh));
        mesh.Draw(batch.Instances);
    }

    public void Dispose()
    {
        rigid.Dispose();
        skinned.Dispose();
        foreach (var copy in meshes.Values.Concat<IDisposable>(boneTextures.Values))
            copy.Dispose();
    }

    private static void Light(ShaderProgram shader, in WorldView view)
    {
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("viewDirection", view.Direction);
        shader.Set("towardSun", view.Lighting.TowardSun);
        shader.Set("keyLight", view.Lighting.Key);
        shader.Set("skyFill", view.Lighting.SkyFill);
        shader.Set("groundFill", view.Lighting.GroundFill);
    }

    private GlTexture CopyOf(BoneTexture bones)
    {
        if (!boneTextures.TryGetValue(bones, out var copy))
        {
            boneTextures[bones] = copy = new GlTexture(gl, pointFiltered: true);
            copy.Upload(bones.Width, bones.Height, bones.Texels, TextureFormat.RgbaHalf);
        }

        return copy;
    }
}
