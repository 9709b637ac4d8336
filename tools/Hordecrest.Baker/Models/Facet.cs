/*
 * Carries a face through placing and mirroring by making changed copies, keeping its winding and
 * per-corner data in step.
 */
namespace Hordecrest.Baker.Models;

/// <summary>A face with all that its vertices will carry.</summary>
public sealed record Facet(Face Face, Color32 Color, bool IsTeam, string Bone, float Glow, float[] Sway, bool IsDetail)
{
    public Facet Placed(Matrix4x4 placement)
    {
        var moved = this with { Face = Face.Moved(corner => Vector3.Transform(corner, placement)) };
        // A negative determinant means a reflection, which reverses the winding.
        return placement.GetDeterminant() < 0 ? moved.Flipped() : moved;
    }

    public Facet Mirrored() => Placed(Matrix4x4.CreateScale(-1, 1, 1)) with { Bone = Skeleton.Opposite(Bone) };

    /// <summary>
    /// Sway follows the corner order, so it reverses too.
    /// </summary>
    public Facet Flipped() => this with { Face = Face.Flipped(), Sway = [.. Enumerable.Reverse(Sway)] };
}
