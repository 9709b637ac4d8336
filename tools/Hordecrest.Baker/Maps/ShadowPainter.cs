namespace Hordecrest.Baker.Maps;

/// <summary>Paints the shadows that props throw on the ground, and a little dusk around their feet.</summary>
public sealed class ShadowPainter(Vector3 towardSun)
{
    /// <summary>Props lower than this throw a fainter shadow, so that grass does not speckle the ground.</summary>
    private const float FullShadowHeight = 1.2f;
    private const float ShadowStrength = 0.85f;
    private const float DuskStrength = 0.4f;
    private const float DuskReach = 1.35f;

    private readonly Field shadows = new();

    public void Paint(Mesh mesh, PropPlacement prop)
    {
        var strength = Mathx.Clamp01(mesh.Height * prop.Scale / FullShadowHeight);
        var dusk = mesh.Reach * prop.Scale * DuskReach;
        shadows.Raise(prop.Position - new Vector2(dusk), prop.Position + new Vector2(dusk), place =>
            DuskStrength * strength * (1 - Vector2.DistanceSquared(place, prop.Position) / (dusk * dusk)));

        var world = prop.ToWorld();
        var corners = Array.ConvertAll(mesh.Vertices, vertex => OnGround(Vector3.Transform(vertex.Position, world)));
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (corners[mesh.Indices[first]], corners[mesh.Indices[first + 1]], corners[mesh.Indices[first + 2]]);
            Fill(a, b, c, ShadowStrength * strength);
        }
    }

    public Field Finish()
    {
        shadows.Soften();
        return shadows;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 place) => Vector2.Cross(to - from, place - from);

    private Vector2 OnGround(Vector3 point) => (point - towardSun * (MathF.Max(point.Y, 0) / towardSun.Y)).XZ();

    /// <summary>Only faces turned to the sun are filled: together they cover all of the shadow.</summary>
    private void Fill(Vector2 a, Vector2 b, Vector2 c, float strength)
    {
        if (Side(a, b, c) >= 0)
            return;

        shadows.Raise(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)), place =>
            Side(a, b, place) <= 0 && Side(b, c, place) <= 0 && Side(c, a, place) <= 0 ? strength : 0);
    }
}
