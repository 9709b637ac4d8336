namespace Hordecrest.Game.Presentation;

/// <summary>The circle on the ground that shows what an aimed spell would cover, in the colour of its camp.</summary>
public sealed class SpellRangeMarker : Renderer
{
    private const int Segments = 48;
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
        float ripple = (float)(Time.UnscaledElapsed * RipplesPerSecond % 1);
        Band(batch, 0, Radius, color.WithAlpha(0.1f), color.WithAlpha(0.55f));
        Band(batch, Radius * ripple * 0.8f, Radius * ripple, Color.White.WithAlpha(0),
            Color.White.WithAlpha(0.6f * (1 - ripple)));
        Band(batch, Radius - EdgeWidth - RimWidth, Radius + RimWidth, Theme.Ink, Theme.Ink);
        Band(batch, Radius - EdgeWidth, Radius, Color.White, Color.White);
    }

    private void Band(GeometryBatch batch, float inner, float outer, Color innerColor, Color outerColor)
    {
        for (int i = 0; i < Segments; i++)
            batch.Quad(
                At(i, inner, innerColor), At(i, outer, outerColor), At(i + 1, outer, outerColor), At(i + 1, inner, innerColor));
    }

    private GeometryVertex At(int segment, float distance, Color tint)
    {
        var (x, z) = MathF.SinCos(segment * MathF.Tau / Segments);
        return new GeometryVertex(Center + new Vector3(x * distance, Lift, z * distance), Vector2.Zero, tint);
    }
}
