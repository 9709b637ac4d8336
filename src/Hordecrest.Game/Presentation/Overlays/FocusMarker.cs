/*
 * Draws a ground ring as four arc brackets, built afresh from the clock on every draw. Show sets
 * the colour and start time and activates the object, Place sets the centre and radius, and Draw
 * derives the opening and the spin from the time since Show. Place has to run before the first
 * draw, because the radius starts at zero and DrawBracket divides by lengths taken from it.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The ring of turning brackets that lies on the ground around the player's target.</summary>
public sealed class FocusMarker : Renderer
{
    public static readonly Color EnvironColor = Color.White;
    public static readonly Color WildSoliderColor = Color.Rgb(0xffd84a);

    private const float RadiusPerScale = 1.5f;
    private const float Lift = 0.06f;
    private const float Thickness = 0.24f;
    private const float RimWidth = 0.06f;
    private const float TipSize = 0.42f;
    private const float TipHalfWidth = 0.6f;
    private const int Brackets = 4;
    private const int SegmentsPerBracket = 8;
    /// <summary>
    /// Four arcs of 1.05 radians cover 4.2 of the circle's 6.28, which leaves a gap of about 0.52
    /// between neighbours.
    /// </summary>
    private const float BracketRadians = 1.05f;
    private const float SpinRadiansPerSecond = 0.9f;

    // The ring snaps shut on a new target from this much wider.
    private const float OpeningOvershoot = 0.6f;
    private const float OpeningSeconds = 0.2f;

    private static readonly Color Rim = Color.Rgb(0x1d2140).WithAlpha(0.55f);

    private Color color;
    private Vector3 center;
    private float radius;
    private double shownAt;

    public static FocusMarker Create() => new SceneObject("Focus Marker", active: false).Add(new FocusMarker());

    public void Show(Color color)
    {
        this.color = color;
        // Both animations count from here, so showing the marker again restarts the opening and
        // the spin.
        shownAt = Time.UnscaledElapsed;
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    public void Place(Vector3 position, float scale) => (center, radius) = (position.WithY(Lift), RadiusPerScale * scale);

    public override void Draw(RenderQueue queue)
    {
        float age = (float)(Time.UnscaledElapsed - shownAt);
        float open = 1 - Mathx.Clamp01(age / OpeningSeconds);
        // The overshoot falls off with the square: 0.1 seconds in, open is 0.5 and the ring is
        // 1.15 times its radius.
        float outer = radius * (1 + OpeningOvershoot * open * open);
        var batch = queue.Geometry(Material.Translucent);
        for (int bracket = 0; bracket < Brackets; bracket++)
        {
            float middle = age * SpinRadiansPerSecond + bracket * MathF.Tau / Brackets;
            // The swollen rim goes first, so that the coloured bracket covers all but its border.
            DrawBracket(batch, middle, outer, RimWidth, Rim);
            DrawBracket(batch, middle, outer, 0, color);
        }
    }

    /// <summary>An arc with a point towards the centre, fattened all round by <paramref name="swell"/>.</summary>
    private void DrawBracket(GeometryBatch batch, float middle, float outer, float swell, Color tint)
    {
        float inner = outer - Thickness - swell;
        float span = BracketRadians + 2 * swell / outer;
        float step = span / SegmentsPerBracket;
        for (int segment = 0; segment < SegmentsPerBracket; segment++)
        {
            float from = middle - span / 2 + segment * step;
            batch.Quad(At(from, inner), At(from, outer + swell), At(from + step, outer + swell), At(from + step, inner));
        }

        float tipBase = outer - Thickness / 2;
        // Dividing a length by the radius turns it into an angle: with outer 1.5 and no swell,
        // inner is 1.26 and halfTip is 0.252 / 1.26 = 0.2 radians.
        float halfTip = (TipSize * TipHalfWidth + 2 * swell) / inner;
        batch.Triangle(At(middle - halfTip, tipBase), At(middle + halfTip, tipBase), At(middle, inner - TipSize - swell));

        GeometryVertex At(float angle, float distance) =>
            new(center + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance, Vector2.Zero, tint);
    }
}
