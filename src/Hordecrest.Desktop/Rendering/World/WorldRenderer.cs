/*
 * Draws the main camera's picture by one of three routes: through the canvas to the screen,
 * straight into a small texture, or through the canvas into a texture. Each route calls DrawScene,
 * which draws opaque things, shadows, outlines if wanted, and blended things, in that order. The
 * passes share the context's depth, blend and culling state, so the order of calls matters
 * throughout. DrawCalls is counted here, not in the passes.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>Draws what the main camera sees, to the screen or into the camera's texture.</summary>
public sealed class WorldRenderer(GL gl, TextureCache textures) : IDisposable
{
    /// <summary>A texture that is shown this small is smoothed by being shrunk, and so can be drawn into directly.</summary>
    private const float SupersampledPixelsPerUnit = 0.75f;

    private readonly TerrainPass terrain = new(gl);
    private readonly ShadowPass shadows = new(gl);
    private readonly MeshPass meshes = new(gl);
    private readonly GeometryPass geometry = new(gl, textures);
    private readonly WorldCanvas canvas = new(gl);
    /// <summary>
    /// Refilled for each picture to reuse its memory. In each entry exactly one of Meshes and
    /// Geometry is set.
    /// </summary>
    private readonly List<(int Order, int Index, MeshBatch? Meshes, GeometryBatch? Geometry)> blended = [];

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws one frame, and leaves the screen's framebuffer bound.</summary>
    public void Draw(uint screen, Viewport viewport)
    {
        DrawCalls = 0;
        if (Camera.Main is not { } camera)
            return;

        var quality = RenderScene.Quality;
        var look = camera.Object.Get<PostProcessLayer>()?.Look ?? default;
        if (camera.TargetTexture is not { } texture)
        {
            // The height is capped and the width follows in proportion: a viewport of 1920 by 1080
            // with a cap of 720 is drawn at 1280 by 720, and Finish scales it up.
            var height = Math.Min(viewport.Height, quality.MaxHeight);
            canvas.Begin(Math.Max(1, viewport.Width * height / viewport.Height), height, quality.AntiAliasing);
            DrawScene(camera, height);
            Finish(screen, viewport, look);
        }
        else if (viewport.PixelsPerUnit <= SupersampledPixelsPerUnit && look == default)
        {
            textures.TargetOf(texture).Bind();
            DrawScene(camera, texture.Height);
        }
        else
        {
            canvas.Begin(texture.Width, texture.Height, quality.AntiAliasing);
            DrawScene(camera, texture.Height);
            Finish(textures.TargetOf(texture).Handle, new Viewport(0, 0, texture.Width, texture.Height), look);
        }

        gl.BindVertexArray(0);
        gl.BindFramebuffer(GLEnum.Framebuffer, screen);
    }

    public void Dispose()
    {
        terrain.Dispose();
        shadows.Dispose();
        meshes.Dispose();
        geometry.Dispose();
        canvas.Dispose();
    }

    /// <summary>A texture needs its alpha for coverage, so only what goes to the screen is outlined.</summary>
    private void DrawScene(Camera camera, int height)
    {
        var queue = RenderScene.Collect(camera);
        bool isInked = camera.TargetTexture is null;
        var view = new WorldView(queue.Frustum, camera.Lighting ?? queue.Lighting, RenderScene.Zone, height, isInked);
        var background = camera.BackgroundColor;
        // Alpha is height in an inked picture, so the background starts at 0. In a texture it is
        // coverage, and the camera's own alpha is kept.
        gl.ClearColor(background.R, background.G, background.B, isInked ? 0 : background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.FrontFace(FrontFaceDirection.CW);

        DrawOpaque(queue, view);
        // Shadows and blended things are tested against the solid depths but must not change them,
        // or they would hide one another.
        gl.DepthMask(false);
        DrawShadows(queue, view);
        if (isInked)
        {
            // Shadows are already in the picture, so outlines go over them, while blended things
            // drawn later cover the outlines and get none.
            canvas.Ink(view);
            DrawCalls++;
        }
        DrawBlended(queue, view);

        // Clearing obeys the depth mask, so without this the next picture would keep the old
        // depths.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    private void Finish(uint framebuffer, Viewport area, PostLook look)
    {
        canvas.Finish(framebuffer, area, look);
        DrawCalls++;
    }

    /// <summary>The ground comes last: its pixels cost the most, and what covers them spares the work.</summary>
    private void DrawOpaque(RenderQueue queue, in WorldView view)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // DrawBlended relies on this call too, as it draws through the same pass without another
        // Begin.
        meshes.Begin(view);
        foreach (var batch in queue.MeshBatches)
        {
            if (batch.Material.Blend == Blend.Opaque && !batch.Instances.IsEmpty)
            {
                meshes.Draw(batch);
                DrawCalls++;
            }
        }

        if (queue.Terrain is { } ground)
        {
            terrain.Draw(ground, view);
            DrawCalls++;
        }
    }

    /// <summary>
    /// The depth test is still on from DrawOpaque, so solid things in front of a shadow hide it.
    /// </summary>
    private void DrawShadows(RenderQueue queue, in WorldView view)
    {
        if (queue.Shadows.IsEmpty)
            return;
        gl.Enable(EnableCap.Blend);
        shadows.Draw(queue.Shadows, view);
        DrawCalls++;
    }

    private void DrawBlended(RenderQueue queue, in WorldView view)
    {
        // Outlining turns blending and the depth test off, so both are enabled again.
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        SortBlended(queue);
        foreach (var (_, _, meshBatch, geometryBatch) in blended)
        {
            // The blend function is set for every batch, because the shadows and the batch before
            // may have left another.
            Use(meshBatch?.Material ?? geometryBatch!.Material);
            if (meshBatch is not null)
                meshes.Draw(meshBatch);
            else
                geometry.Draw(geometryBatch!, view);
            DrawCalls++;
        }
    }

    /// <summary>
    /// Gathers the batches that are not empty and sorts them by their material's order. List.Sort
    /// may swap equals, so the index breaks ties: within one order, meshes come before geometry,
    /// and each kind keeps the queue's order.
    /// </summary>
    private void SortBlended(RenderQueue queue)
    {
        blended.Clear();
        foreach (var batch in queue.MeshBatches)
        {
            if (batch.Material.Blend != Blend.Opaque && !batch.Instances.IsEmpty)
                blended.Add((batch.Material.Order, blended.Count, batch, null));
        }

        foreach (var batch in queue.GeometryBatches)
        {
            if (!batch.Vertices.IsEmpty)
                blended.Add((batch.Material.Order, blended.Count, null, batch));
        }

        blended.Sort((a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
    }

    private void Use(Material material)
    {
        gl.DepthFunc(material.IgnoresDepth ? DepthFunction.Always : DepthFunction.Lequal);
        // Additive colours are added in full and leave alpha alone, so a glow adds no coverage to
        // a texture.
        if (material.Blend == Blend.Additive)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
