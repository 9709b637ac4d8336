/*
 * Builds the mesh of a sprite in one of two ways. A partly filled clock-style image becomes a fan
 * of triangles around the centre, and everything else a grid of three by three slices cut off at
 * the fill amount. Both work with shares of the rectangle or sprite from 0 to 1, which UvAt turns
 * into texture coordinates. Setters go through Change, so only a real difference causes a rebuild.
 */
namespace Hordecrest.Engine.Ui;

/// <summary>Shows a sprite, in nine slices when it has a border. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits a sprite without a border inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }
    /// <summary>
    /// Clamped before the comparison, so setting 1.5 on a full image rebuilds nothing.
    /// </summary>
    public float FillAmount { get; set => Change(ref field, Mathx.Clamp01(value)); } = 1;

    /// <summary>Scales the nine-slice border, and with it the corners and the outline.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        if (Sprite is not { } sprite || rect.IsEmpty || FillAmount <= 0)
            return;

        mesh.Texture = sprite.Texture;
        if (PreserveAspect && sprite.Border == Vector4.Zero)
        {
            // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 rectangle is scaled by 2
            // to 200 by 100, then centred.
            var size = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        if (FillAmount < 1 && FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise)
            AddFan(mesh, sprite, rect);
        else
            AddSlices(mesh, sprite, rect);
    }

    private void AddSlices(UiMesh mesh, Sprite sprite, Rect rect)
    {
        Vector2 near = new(sprite.Border.X, sprite.Border.Y), far = new(sprite.Border.Z, sprite.Border.W);

        // A rectangle too small for the border shrinks it on both axes alike, which keeps round corners round.
        var room = rect.Size / (near + far);
        // Borders of 20 and 20 in a width of 30 give 0.75. An axis without a border divides by
        // zero to infinity and so sets no limit.
        float scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + near * scale, rect.Max - far * scale, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        // A clock-style fill gets here only at 1, where both branches uncover everything.
        var uncovered = FillMethod == FillMethod.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var shown = new Rect(rect.Min, rect.Size * uncovered);

        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                var slice = Cell(cuts, x, y);
                var part = slice.Intersect(shown);
                if (part.IsEmpty)
                    continue;

                var source = Cell(shares, x, y);
                // Filling starts at the minimum edge, so only the far end of the source moves: a
                // slice 40 wide cut to 10 shows the first quarter of its source.
                var sourceEnd = source.Min + source.Size * part.Size / slice.Size;
                mesh.AddQuad(part.Min, part.Max, sprite.UvAt(source.Min), sprite.UvAt(sourceEnd), Color);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        Rect.FromMinMax(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));

    private void AddFan(UiMesh mesh, Sprite sprite, Rect rect)
    {
        int AddPoint(Vector2 share) => mesh.AddVertex(rect.Min + rect.Size * share, sprite.UvAt(share), Color);

        int centre = AddPoint(Anchor.Center);
        int previous = AddPoint(Anchor.Top);
        // Eighths put a point on each corner the fill passes, so the outline follows the straight
        // sides. An amount of 0.3 gives three triangles, ending at 0.125, 0.25 and 0.3 of a turn.
        for (int octant = 0; octant < FillAmount * Octants; octant++)
        {
            float turn = Math.Min((octant + 1f) / Octants, FillAmount);
            // Sine is taken as x and cosine as y, so angle zero points up and grows clockwise.
            var (x, y) = MathF.SinCos(turn * MathF.Tau * (FillMethod == FillMethod.Clockwise ? 1 : -1));
            // Dividing by twice the larger part moves the point from the circle to the square's
            // edge: at an eighth of a turn, (0.71, 0.71) becomes (0.5, 0.5), a corner.
            int next = AddPoint(Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
            mesh.AddTriangle(centre, previous, next);
            previous = next;
        }
    }
}
