/*
 * Draws the fog from a centre, a half size and a strength that scales the opacity of every part.
 * Fumes come first, then each of the four sides gets its line, its wall and its edge effects.
 * Patches are not kept between draws: their playbacks are rebuilt from a patch number and painted
 * at the current time, so a patch has to keep its number to look continuous.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Draws the poison around the safe square: a glowing line, a rolling wall on it, and fumes beyond.</summary>
public sealed class PoisonFog
{
    public static readonly Color GroundTint = Color.Rgb(0x7a38b8).WithAlpha(0.8f);

    private const int PanelsPerSide = 48;
    private const float WallHeight = 3.4f;
    private const float WaveHeight = 0.55f;
    private const float WaveRadiansPerUnit = 0.7f;
    private const float WaveRadiansPerSecond = 2;
    private const float LineWidth = 0.3f;
    private const float EdgeEffectSpacing = 4;
    private const float FumeSpacing = 8;
    private const int FumeCellsFromMiddle = 8;

    /// <summary>Neighbouring patches start at different times, or they would all puff together.</summary>
    private const float StaggerSeconds = 0.37f;

    private static readonly Color WallColor = Color.Rgb(0xe070ff).WithAlpha(0.85f);
    private static readonly Color LineColor = Color.Rgb(0xf6c8ff);
    private static readonly Vector3[] Sides = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];

    private Effect Fumes => field ??= Effect.Load(FixedEffects.PoisonFumes);

    private Effect Edge => field ??= Effect.Load(FixedEffects.PoisonEdge);

    public void Draw(RenderQueue queue, Vector3 center, float halfSize, float strength)
    {
        DrawFumes(queue, center, halfSize, strength);
        for (int side = 0; side < Sides.Length; side++)
        {
            var along = Vector3.Cross(Vector3.UnitY, Sides[side]);
            var middle = center + Sides[side] * halfSize;
            // The extra half width lets the lines of two sides meet at the corner without a notch.
            DrawLine(queue, middle, along * (halfSize + LineWidth / 2), Sides[side], strength);
            DrawWall(queue, middle - along * halfSize, middle + along * halfSize, strength);

            // A half size of 50 gives 12, so 25 patches from -48 to 48 along the side.
            int patches = (int)(halfSize / EdgeEffectSpacing);
            for (int patch = -patches; patch <= patches; patch++)
            {
                var pose = new Pose(middle + along * (patch * EdgeEffectSpacing), Mathx.LookRotation(Sides[side]));
                // Multiplying by the number of sides keeps the numbers apart: patch 1 takes 4 to 7
                // on the four sides, patch -1 takes -4 to -1.
                DrawPatch(queue, Edge, pose, patch * Sides.Length + side, strength);
            }
        }
    }

    private static void DrawLine(RenderQueue queue, Vector3 middle, Vector3 halfLength, Vector3 outward, float strength)
    {
        // One point in the sprite's middle serves for the whole quad, which gives a flat colour.
        if (Effect.Atlas.GetSprite("solid")?.UvAt(new Vector2(0.5f)) is not { } uv)
            return;

        var center = middle.WithY(ParticlePainter.GroundLift);
        queue.Geometry(EffectMaterials.It.Air).Quad(
            center, halfLength, outward * (LineWidth / 2), LineColor.WithAlpha(strength), uv, uv);
    }

    private static void DrawWall(RenderQueue queue, Vector3 from, Vector3 to, float strength)
    {
        if (Effect.Atlas.GetSprite("wall") is not { } sprite)
            return;

        var batch = queue.Geometry(EffectMaterials.It.Air);
        Color32 color = WallColor.WithAlpha(WallColor.A * strength);
        Vector2 foot = sprite.UvAt(new Vector2(0.5f, 0)), top = sprite.UvAt(new Vector2(0.5f, 1));
        var step = (to - from) / PanelsPerSide;
        for (int panel = 0; panel < PanelsPerSide; panel++)
        {
            Vector3 left = from + step * panel, right = left + step;
            // Skips panels out of view. On a side 100 long the step is 2.08, so the reach around
            // the left foot is 5.48.
            if (!queue.Frustum.Touches(left, WallHeight + step.Length()))
                continue;

            batch.Quad(
                new(left, foot, color), new(Crest(left), top, color), new(Crest(right), top, color), new(right, foot, color));
        }
    }

    /// <summary>
    /// The height depends only on place and time, so neighbouring panels share a crest where they
    /// share a foot, and the wall has no gaps.
    /// </summary>
    private static Vector3 Crest(Vector3 foot) => foot.WithY(
        WallHeight + WaveHeight * (float)Math.Sin((foot.X + foot.Z) * WaveRadiansPerUnit + Time.Elapsed * WaveRadiansPerSecond));

    private static void DrawPatch(RenderQueue queue, Effect effect, Pose pose, int number, float strength)
    {
        // The seed comes from the number alone, so each draw of a patch starts from the same
        // random value.
        var playback = new Playback(effect, -StaggerSeconds * Math.Abs(number), new Rng((ulong)number).NextULong())
        {
            Tint = Color.White.WithAlpha(strength),
        };
        ParticlePainter.It.Paint(queue, playback, pose, Time.Elapsed);
    }

    private void DrawFumes(RenderQueue queue, Vector3 center, float halfSize, float strength)
    {
        int number = 0;
        for (int x = -FumeCellsFromMiddle; x <= FumeCellsFromMiddle; x++)
        {
            // The number counts skipped cells too, so a cell keeps its own as the zone moves.
            for (int z = -FumeCellsFromMiddle; z <= FumeCellsFromMiddle; z++, number++)
            {
                var cell = new Vector3(x, 0, z) * FumeSpacing;
                var reach = Vector3.Abs(cell - center);
                // The larger of the two axes measures the distance to a square. With a half size
                // of 43.5 about the origin, the cell at x 48 and z 0 is clear by 0.5 and gets half
                // the strength.
                float clearOfEdge = MathF.Max(reach.X, reach.Z) - halfSize - FumeSpacing / 2;
                if (clearOfEdge > 0)
                    DrawPatch(queue, Fumes, Pose.At(cell), number, strength * Mathx.Clamp01(clearOfEdge));
            }
        }
    }
}
