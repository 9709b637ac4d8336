/*
 * Draws the area of an aimed spell as rings on the ground. Show stores the centre, radius and
 * colour and activates the object, Hide deactivates it, and Draw builds the rings anew from the
 * stored values. The marker starts inactive, so it needs a Show before it has anything to display.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The circle on the ground that shows what an aimed spell would cover, in the colour of its camp.</summary>
public sealed class SpellRangeMarker : Renderer
{
    private const float Lift = 0.06f;
    private const float EdgeWidth = 0.22f;
    private const float RimWidth = 0.08f;
    private const float RipplesPerSecond = 0.9f;

    // It must show through a crowd, which is where a spell is aimed.
    private readonly Material overEverything = new() { Blend = Blend.Alpha, IgnoresDepth = true };
    private Color color;

    public Vector3 Center { get; private set; }

    public float Radius { get; private set; }

    public static SpellRangeMarker Create() => new SceneObject("Spell Range", active: false).Add(new SpellRangeMarker());

    public void Show(Vector3 center, float radius, ItemConfig.SpellCamp camp)
    {
        (Center, Radius) = (center, radius);
        // The last colour serves the king camp and any other value.
        color = camp switch
        {
            ItemConfig.SpellCamp.icy => Color.Rgb(0x35b4ff),
            ItemConfig.SpellCamp.fire => Color.Rgb(0xff5a2a),
            _ => Color.Rgb(0xc65cff),
        };
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    public override void Draw(RenderQueue queue)
    {
        var batch = queue.Geometry(overEverything);
        // Runs from 0 to 1 and starts over, about every 1.1 seconds. Unscaled time keeps it moving
        // when the game is slowed.
        float ripple = (float)(Time.UnscaledElapsed * RipplesPerSecond % 1);
        float wave = Radius * ripple, edge = Radius - EdgeWidth;
        var at = Center + Vector3.UnitY * Lift;
        batch.Ring(at, (0, color.WithAlpha(0.1f)), (Radius, color.WithAlpha(0.55f)));
        // The wave fades as it spreads: with a radius of 5 and a ripple of 0.5 it reaches 2.5 at
        // an opacity of 0.3.
        batch.Ring(at, (wave * 0.8f, Color.White.WithAlpha(0)), (wave, Color.White.WithAlpha(0.6f * (1 - ripple))));
        // Drawn before the white edge and wider by RimWidth on both sides, so a dark rim remains.
        // For a radius of 5 the ink covers 4.70 to 5.08 and the white 4.78 to 5.
        batch.Ring(at, (edge - RimWidth, Theme.Ink), (Radius + RimWidth, Theme.Ink));
        batch.Ring(at, (edge, Color.White), (Radius, Color.White));
    }
}
