/*
 * Builds a ring of triangles around its rectangle: near points trace the window's rounded edge and
 * far points lie well outside it, so nothing is drawn within. Four corners of seven points each
 * give 28 pairs, with the near point at an even index and its far one right after.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Shades the whole screen except its own rectangle, which it leaves as a window with round corners.</summary>
public sealed class SpotlightShade : Graphic
{
    private const float CornerRadius = 32;
    private const int SegmentsPerCorner = 6;
    private const float Reach = 2 * Screen.Height;

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        // Stops at zero for a side under 64, so an empty rectangle still leaves a round window of
        // radius 32.
        var inner = Vector2.Max(rect.Size / 2 - new Vector2(CornerRadius), Vector2.Zero);
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            var centre = rect.Center + inner * corners[corner];
            for (int segment = 0; segment <= SegmentsPerCorner; segment++)
            {
                var (sin, cos) = MathF.SinCos((corner + (float)segment / SegmentsPerCorner) * MathF.PI / 2);
                mesh.AddVertex(centre + new Vector2(cos, sin) * CornerRadius, Vector2.Zero, Color);
                mesh.AddVertex(centre + new Vector2(cos, sin) * Reach, Vector2.Zero, Color);
            }
        }

        int count = mesh.Vertices.Length;
        for (int near = 0; near < count; near += 2)
        {
            // Wraps from the last pair to the first, 54 to 0, which closes the ring.
            int next = (near + 2) % count;
            mesh.AddTriangle(near, near + 1, next + 1);
            mesh.AddTriangle(near, next + 1, next);
        }
    }
}
