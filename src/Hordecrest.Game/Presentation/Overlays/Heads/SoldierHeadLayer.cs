/*
 * Builds the head bars' mesh from the live value collection it is given, so its owner only has to
 * change the bars and mark the layer dirty. BuildMesh works out one scale and one crowd opacity,
 * then AddBar lays out each visible bar around the origin: hit points, cooldown ring, stars and
 * buff icon. The vertices just added are then scaled and moved over the soldier. Add and AddRing
 * write the quads and triangles and set the mesh's texture, and a missing sprite is left out.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Draws all head bars as one mesh, so that hundreds cost one draw call, and nothing without a window.</summary>
public sealed class SoldierHeadLayer(Dictionary<int, SoldierHeadUI>.ValueCollection bars) : Graphic
{
    /// <summary>A small atlas of their own keeps the sprites on one texture; every change of texture is a draw call.</summary>
    public const string Atlas = "SoldierHeads";

    private const int CanvasOrder = -3;
    private const float BarRim = 1.5f;
    private const float RingSize = 10;
    private const int RingSegments = 6;
    private const float StarSize = 22;
    private const float StarPitch = 17;
    private const float BuffIconSize = 17;

    /// <summary>Just over a soldier's head, which is higher for each step of quality.</summary>
    private const float WorldHeight = 2.1f;
    private const float HeightPerQuality = 0.6f;

    // In a melee nearly everyone has a bar. The more there are the fainter they get, and a scratch is fainter than a wound.
    private const float FewBars = 20;
    private const float ManyBars = 120;
    private const float CrowdedOpacity = 0.55f;
    private const float ScratchOpacity = 0.6f;
    private const float GraveWound = 0.5f;

    // The widgets shrink with the soldiers as the view widens, or they would hide a great army.
    private const float NaturalZoom = 56;
    private const float SmallestScale = 0.85f;
    private const float LargestScale = 1.25f;

    private static readonly Vector2 BarSize = new(30, 7);
    private static readonly Color Quality1Color = Color.Rgb(0xbfe6ff);
    private static readonly Color Quality2Color = Color.Rgb(0xffd23c);

    private Sprites? sprites;

    public static SoldierHeadLayer Create(Dictionary<int, SoldierHeadUI>.ValueCollection bars) =>
        Canvas.Create("Soldier Head Canvas", CanvasOrder).RectTransform.Add(new SoldierHeadLayer(bars));

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        if (bars.Count == 0)
            return;
        sprites ??= new Sprites();
        var screen = ScreenProjection.Current;
        // A zoom of 56 gives scale 1; zooms outside about 48 to 70 are held at the limits.
        float scale = Math.Clamp(screen.Zoom / NaturalZoom, SmallestScale, LargestScale);
        // With 70 bars the share is 0.5, so quiet has an opacity of 0.775.
        var quiet = Color.White.WithAlpha(Mathx.Lerp(1, CrowdedOpacity, (bars.Count - FewBars) / (ManyBars - FewBars)));
        foreach (var bar in bars)
        {
            if (!screen.Sees(bar.Position))
                continue;
            // Marks where this bar's vertices start, so that the loop below leaves the earlier
            // bars where they are.
            int first = mesh.Vertices.Length;
            AddBar(mesh, bar, sprites, quiet);
            var at = rect.Min + screen.Above(bar.Position, WorldHeight + bar.Quality * HeightPerQuality);
            foreach (ref var vertex in mesh.Vertices[first..])
                vertex.Position = at + vertex.Position * scale;
        }
    }

    private static void AddBar(UiMesh mesh, SoldierHeadUI bar, Sprites art, Color quiet)
    {
        if (bar.Health is { } health)
        {
            // Health 0.75 gives a share of 0.5, midway between the scratch opacity and 1; the
            // share reaches 1 at half health.
            var tint = Color.White.WithAlpha(Mathx.Lerp(ScratchOpacity * quiet.A, 1, (1 - health) / GraveWound));
            Add(mesh, art.Track, Vector2.Zero, BarSize, tint);
            Add(mesh, bar.IsMine ? art.MyHp : art.OtherHp, Vector2.Zero, BarSize - new Vector2(2 * BarRim), tint, health);
        }

        // The ring sits at the bar's right end, or in the middle when there is no bar.
        if (bar.Cooldown is { } passed)
            AddRing(mesh, art, Vector2.UnitX * (bar.Health is null ? 0 : BarSize.X / 2 + RingSize / 3), passed, quiet);

        // Half of both heights puts the lower edge of the stars, or of the icon, on top of the
        // bar: (7 + 22) / 2 = 14.5 for stars.
        var above = Vector2.UnitY * (BarSize.Y + (bar.Quality > 0 ? StarSize : BuffIconSize)) / 2;
        for (int star = 0; star < bar.Quality; star++)
        {
            // Centres the row: two stars shift by -8.5 and 8.5, a single one by 0.
            var shift = Vector2.UnitX * (star - (bar.Quality - 1) / 2f) * StarPitch;
            Add(mesh, art.Star, above + shift, new Vector2(StarSize), bar.Quality == 1 ? Quality1Color : Quality2Color);
        }

        var iconAt = bar.Quality > 0 ? above + Vector2.UnitY * StarSize : above;
        Add(mesh, bar.BuffIcon, iconAt, new Vector2(BuffIconSize), quiet);
    }

    private static void Add(UiMesh mesh, Sprite? sprite, Vector2 center, Vector2 size, Color color, float fill = 1)
    {
        if (sprite is null)
            return;
        // The fill cuts the quad and the texture area alike, so a part-filled bar is cropped from
        // the right and not squeezed.
        var (min, shown) = (center - size / 2, new Vector2(fill, 1));
        mesh.Texture = sprite.Texture;
        mesh.AddQuad(min, min + size * shown, sprite.UvBottomLeft, sprite.UvAt(shown), color);
    }

    private static void AddRing(UiMesh mesh, Sprites art, Vector2 center, float fill, Color tint)
    {
        Add(mesh, art.RingTrack, center, new Vector2(RingSize), tint);
        if (art.Ring is not { } ring)
            return;

        int AddPoint(Vector2 offset) =>
            mesh.AddVertex(center + offset * RingSize, ring.UvAt(Anchor.Center + offset), tint);

        mesh.Texture = ring.Texture;
        int middle = AddPoint(Vector2.Zero), previous = AddPoint(Vector2.UnitY / 2);
        // A fan of triangles, clockwise from the top. A fill of 0.4 gives three segments, as 0.4 *
        // 6 = 2.4, and Math.Min stops the last one at 0.4 of a turn.
        for (int segment = 0; segment < fill * RingSegments; segment++)
        {
            // SinCos returns the sine first, so x is the sine and angle zero points up.
            var (x, y) = MathF.SinCos(Math.Min((segment + 1f) / RingSegments, fill) * MathF.Tau);
            int next = AddPoint(new Vector2(x, y) / 2);
            mesh.AddTriangle(middle, previous, next);
            previous = next;
        }
    }

    private sealed class Sprites
    {
        public Sprite? Track { get; } = Art.Get("head_track", Atlas);
        public Sprite? MyHp { get; } = Art.Get("my_hp", Atlas);
        public Sprite? OtherHp { get; } = Art.Get("other_hp", Atlas);
        public Sprite? RingTrack { get; } = Art.Get("head_ring_track", Atlas);
        public Sprite? Ring { get; } = Art.Get("head_ring", Atlas);
        public Sprite? Star { get; } = Art.Get("head_star", Atlas);
    }
}
