/*
 * Draws the ground as one mesh, coloured by a texture of fields and a palette. The mesh, texture
 * and palette are uploaded only when Draw is given another terrain object than last time, while
 * the camera, zone and tide are set for every picture.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Draws the ground. It keeps one terrain on the device, since only one map is ever loaded.</summary>
public sealed class TerrainPass(GL gl) : IDisposable
{
    private const float TideReach = 0.16f;
    private const float TideRadiansPerSecond = 1.3f;

    private readonly ShaderProgram shader = new(gl, "terrain");
    private readonly GlTexture fields = new(gl);
    private GlMesh? facets;
    private Terrain? loaded;

    public void Draw(Terrain terrain, in WorldView view)
    {
        // Load also sets uniforms, so the shader must be in use before it runs. The program keeps
        // them between frames.
        shader.Use();
        if (!ReferenceEquals(terrain, loaded))
            Load(terrain);

        shader.Set("toClip", view.ToClip);
        // Ground seen at a slant is foreshortened: a view direction with a Y of -0.5 halves the
        // value, and one straight down leaves it whole.
        shader.Set("pixelsPerUnit", view.PixelsPerUnit * MathF.Abs(view.Direction.Y));
        shader.Set("shadow", view.Lighting.Shadow);
        // In an inked picture alpha means height, and the ground counts as 0.
        shader.Set("alpha", view.IsInked ? 0f : 1f);
        shader.Set("zone", view.ZoneSquare);
        shader.Set("zoneColor", view.ZoneColor);
        // The tide swings between -0.16 and 0.16 times the palette's ripple, once in about 4.8
        // seconds.
        shader.Set("tide", terrain.Palette.Ripple * TideReach * MathF.Sin((float)Time.UnscaledElapsed * TideRadiansPerSecond));
        fields.Bind();
        // GlMesh draws only instances, so the ground is a single one that is not moved.
        facets!.Draw([new MeshInstance(Matrix4x4.Identity)]);
    }

    public void Dispose()
    {
        shader.Dispose();
        fields.Dispose();
        facets?.Dispose();
    }

    private void Load(Terrain terrain)
    {
        loaded = terrain;
        facets?.Dispose();
        facets = new GlMesh(gl, terrain.Facets);
        fields.Upload(Terrain.Resolution, Terrain.Resolution, terrain.Fields);
        shader.Set("paintSize", 2 * Terrain.HalfSize);
        shader.Set("edgeSpan", Terrain.EdgeSpan);

        var palette = terrain.Palette;
        SetColor("dark", palette.Dark);
        SetColor("base", palette.Base);
        SetColor("light", palette.Light);
        SetColor("pathEdge", palette.PathEdge);
        SetColor("path", palette.Path);
        SetColor("shore", palette.Shore);
        SetColor("shallows", palette.Shallows);
        SetColor("deep", palette.Deep);
    }

    private void SetColor(string uniform, Color color) => shader.Set(uniform, color.ToVector3());
}
