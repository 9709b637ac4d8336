namespace Hordecrest.Game.Menus;

/// <summary>The themed pieces that screens are built from. Each call makes a child of the rectangle it is called on.</summary>
public static partial class Kit
{
    /// <summary>An empty rectangle.</summary>
    public static RectTransform Box(this Transform parent, Place place, string name = "Box", bool active = true) =>
        place.Apply(RectTransform.Create(name, parent, active));

    /// <summary>A sprite stretched over its place, in nine slices if it has a border.</summary>
    public static Image Picture(
        this Transform parent, Place place, string? sprite, Color? tint = null, string atlas = Art.UiAtlas)
    {
        var image = new Image { Sprite = sprite is null ? null : Art.Get(sprite, atlas), Color = tint ?? Color.White };
        return parent.Box(place, sprite ?? "Picture").Add(image);
    }

    /// <summary>A sprite that keeps its shape inside its place.</summary>
    public static Image Icon(
        this Transform parent, Place place, string? sprite, Color? tint = null, string atlas = Art.UiAtlas) =>
        parent.Picture(place, sprite, tint, atlas).With(image => image.PreserveAspect = true);

    /// <summary>A surface to put things on; presses do not pass through it.</summary>
    public static RectTransform Panel(this Transform parent, Place place, string sprite = Art.Paper, Color? tint = null) =>
        parent.Picture(place, sprite, tint).With(image => image.RaycastTarget = true).RectTransform;

    /// <summary>An invisible rectangle that catches the pointer.</summary>
    public static RectTransform HitArea(this Transform parent, Place place, string name = "Hit area") =>
        parent.Box(place, name).Add(new Image { RaycastTarget = true }).RectTransform;

    /// <summary>Heavy white text with an ink outline, for coloured and dark grounds.</summary>
    public static Text Label(
        this Transform parent, Place place, Caption caption, float size = 44, Vector2? align = null, Color? color = null) =>
        parent.InkLabel(place, caption, size, align, color ?? Color.White).With(text => text.Outline = Theme.Ink);

    /// <summary>Plain text, for parchment.</summary>
    public static Text InkLabel(
        this Transform parent, Place place, Caption caption, float size = 40, Vector2? align = null, Color? color = null)
    {
        var text = new Text { FontSize = size, Alignment = align ?? Anchor.Center, Color = color ?? Theme.Ink };
        return parent.Box(place, "Label").Add(text).With(caption.ShowOn);
    }

    /// <summary>A short figure on a pill of ink, for lying across a picture.</summary>
    public static Text PlateLabel(this Transform parent, Place place, Caption caption, float size = 30, Color? color = null)
    {
        var holder = parent.Box(place, "Plate");
        var pill = holder.Picture(Place.Center(0, 0), Art.Rounded, Theme.Ink);
        var text = holder.InkLabel(Place.Fill(), caption, size, color: color ?? Color.White).With(it => it.Wraps = false);
        holder.Add(new TextPlate { Pill = pill, Text = text });
        return text;
    }

    /// <summary>A title on a blue ribbon, 140 high by nature.</summary>
    public static Text Ribbon(this Transform parent, Place place, Caption caption) =>
        parent.Picture(place, Art.Ribbon).RectTransform.Label(Place.Fill(80, 8, 80, 46), caption, 58);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Rays(this Transform parent, Place place, Color tint)
    {
        const float SecondsPerTurn = 24;
        var rays = parent.Picture(place, Art.Rays, tint);
        rays.Transform.TweenRotateBy(new Vector3(0, 0, -360), SecondsPerTurn).Eased(Ease.Linear).Looped().Unscaled();
        return rays;
    }

    /// <summary>Has something swell and spring back, to show that it has just grown.</summary>
    public static void Swell(this Transform target)
    {
        const float PeakScale = 1.18f, Seconds = 0.3f;
        target.KillTweens();
        target.LocalScale = new Vector3(PeakScale);
        target.TweenScale(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }

    public static T With<T>(this T piece, Action<T> adjust)
    {
        adjust(piece);
        return piece;
    }

    /// <summary>Names a piece's object, so that it can be found in the tree.</summary>
    public static T Named<T>(this T piece, string name) where T : UiBehaviour => piece.With(it => it.Object.Name = name);

    public static T Hidden<T>(this T piece) where T : UiBehaviour => piece.With(it => it.SetActive(false));

    /// <summary>Makes an outlined text plain, for parchment.</summary>
    public static Text InInk(this Text text, Color color) => text.With(it => (it.Color, it.Outline) = (color, null));

    /// <summary>Gives a text the width of its words, so that a row can centre it beside an icon.</summary>
    public static Text FitWidth(this Text text, float maxWidth = Screen.Width) =>
        text.With(it => it.Object.Add(new SizeFitter { FitsWidth = true, MaxWidth = maxWidth }));

    /// <summary>Gives a text the height of its lines.</summary>
    public static Text FitHeight(this Text text) => text.With(it => it.Object.Add(new SizeFitter { FitsHeight = true }));
}
