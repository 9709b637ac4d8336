/*
 * Paints each canvas by walking its tree depth first, parents before children, so later nodes are
 * written after earlier ones. Matrix, opacity and clip rectangle are handed down by value, which
 * keeps a node's changes from reaching its siblings. PaintGraphic then moves the cached mesh into
 * place and adds it to the list.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Walks the canvases from back to front and writes what is visible into a draw list.</summary>
internal sealed class UiPainter
{
    private UiDrawList list = null!;
    private float pixelsPerUnit;

    public void Paint(List<Canvas> canvases, UiDrawList target, float windowPixelsPerUnit)
    {
        (list, pixelsPerUnit) = (target, windowPixelsPerUnit);
        list.Clear();
        foreach (var canvas in canvases)
            PaintBranch(canvas.Transform, Matrix3x2.Identity, 1, new Rect(Vector2.Zero, Screen.Size));
    }

    private void PaintBranch(Transform node, Matrix3x2 parentMatrix, float alpha, Rect clip)
    {
        // Group opacities multiply on the way down: 0.5 within 0.5 gives 0.25. At zero the whole
        // branch is skipped.
        alpha *= node.Object.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        // Vectors are multiplied from the left, so the node's own matrix must come first and its
        // parent's second.
        var matrix = ScreenPlane.LocalMatrix(node) * parentMatrix;
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Component order matters: a mask clips the graphics listed after it and the children,
            // not a graphic listed before it.
            if (components[i] is Graphic { IsLive: true } graphic)
                PaintGraphic(graphic, matrix, alpha, clip);
            else if (components[i] is Mask { IsLive: true } mask)
                clip = clip.Intersect(ScreenPlane.Bounds(mask.RectTransform.Rect, matrix));
        }

        for (int i = 0; i < node.ChildCount && !clip.IsEmpty; i++)
        {
            if (node.Children[i].Object.ActiveSelf)
                PaintBranch(node.Children[i], matrix, alpha, clip);
        }
    }

    private void PaintGraphic(Graphic graphic, Matrix3x2 matrix, float alpha, Rect clip)
    {
        if (graphic.Alpha <= 0 || graphic.GetMesh(pixelsPerUnit) is not { RunCount: > 0 } mesh)
            return;

        // Rounds the position to whole window pixels. At 1.5 pixels per unit, 10.5 is pixel 15.75,
        // which becomes 16, or about 10.67 units. The matrix is a copy, so children keep the
        // unrounded one.
        if (graphic.SnapsToPixels)
            matrix.Translation = Vector2.Round(matrix.Translation * pixelsPerUnit) / pixelsPerUnit;

        var tint = new Color(graphic.Brightness, graphic.Brightness, graphic.Brightness, alpha);
        float grey = graphic.Grey ? 1 : 0;
        var source = mesh.Vertices;
        // Mesh corners count from the graphic's own first vertex, so its place in the shared list
        // is passed along with them below.
        var target = list.AddVertices(source.Length, out int first);
        for (int i = 0; i < source.Length; i++)
        {
            var position = Vector2.Transform(source[i].Position, matrix);
            target[i] = new UiVertex(position, source[i].Uv, (source[i].Color * tint).Pack(), grey);
        }

        for (int run = 0; run < mesh.RunCount; run++)
        {
            var corners = mesh.Run(run, out var texture);
            list.AddTriangles(texture, new Vector4(clip.X, clip.Y, clip.Max.X, clip.Max.Y), corners, first);
        }
    }
}
