/*
 * Builds controls by nesting pictures and boxes and then adding the behaviour to the outer
 * rectangle, so the caller gets the behaviour back rather than the rectangle. Bars, sliders and
 * switches start from Track, and the last two get their handle from Knob. Toggles and dropdowns
 * are handed callbacks that close over the pieces built here, which is how a later change of state
 * reaches the picture.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The kit's bars, switches, fields and badges.</summary>
public static partial class Kit
{
    private const float TrackRim = 6;

    /// <summary>A progress bar, best 36 to 72 high. A label put on its rectangle lies over the fill.</summary>
    public static Slider Bar(this Transform parent, Place place, string fill = Art.GoldFill)
    {
        // The fill lies in a box of its own inside the rim, so a bar 36 high has a fill 24 high
        // with the track showing all round it.
        var track = parent.Track(place);
        var image = track.Box(Place.Fill(TrackRim)).Picture(Place.Fill(), fill).With(it => it.BorderScale = 2);
        return track.Add(new Slider { Fill = image, Interactable = false });
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider Slider(this Transform parent, Place place)
    {
        // The knob is half as high again as the track: on a track 40 high it is 60, standing out
        // 10 above and below.
        var track = parent.Track(place);
        var image = track.Box(Place.Fill(TrackRim)).Picture(Place.Fill(), Art.BlueFill);
        return track.Add(new Slider { Fill = image, Handle = track.Knob(track.Height * 1.5f) });
    }

    /// <summary>An on-off switch, about 150 by 72.</summary>
    public static ToggleButton1 Switch(this Transform parent, Place place, bool isOn)
    {
        var track = parent.Track(place);
        var fill = track.Box(Place.Fill(TrackRim)).Picture(Place.Fill(), Art.GreenFill).With(it => it.BorderScale = 2);
        // The slider only displays the state here. It is not interactable, so presses are left to
        // the button that Pressable adds to the same track, along with the click sound.
        var slider = track.Add(new Slider { Fill = fill, Handle = track.Knob(track.Height * 1.15f), Interactable = false });
        return track.Add(new ToggleButton1 { isOn = isOn, scrollbar = slider, button = track.Pressable() });
    }

    /// <summary>A box that shows a tick while it is on; tint it to make a colour swatch.</summary>
    public static Toggle CheckBox(this Transform parent, Place place, ToggleGroup? group = null, Color? tint = null)
    {
        var box = parent.Panel(place, Art.OutlinedPanel, tint);
        var tick = box.Icon(Place.Fill(box.Height * 0.12f), Art.Tick);
        // The toggle takes the press itself and there is no Button from Pressable, so the click
        // sound has to be subscribed here.
        return box.Add(new Toggle { Group = group, Show = tick.SetActive }).With(toggle => toggle.Clicked += PlayClick);
    }

    /// <summary>One of a row of captioned choices: gold while chosen, blue otherwise.</summary>
    public static Toggle Choice(this Transform parent, Place place, ToggleGroup group, Caption caption, float size = 42)
    {
        var face = parent.ButtonFace(place, ButtonColor.Blue);
        // The lower margin includes the lip of the button face, to centre the caption on the
        // raised part. At a height of 120 the border scale is 1, giving 6 above and 18 below.
        face.RectTransform.Label(Place.Fill(16, 6, 16, 6 + ButtonLip * face.BorderScale), caption, size);
        void Show(bool isOn) => face.Sprite = Art.Get(Art.ButtonFace(isOn ? ButtonColor.Gold : ButtonColor.Blue));
        return face.Object.Add(new Toggle { Group = group, Show = Show }).With(toggle => toggle.Clicked += PlayClick);
    }

    public static InputField Field(this Transform parent, Place place, Caption placeholder, int characterLimit)
    {
        const float TextSize = 46;
        var box = parent.Panel(place, Art.OutlinedPanel);
        // The mask cuts off text that outgrows the box, which can happen because the label below
        // does not wrap.
        var inside = box.Box(Place.Fill(22, 6, 22, 6)).Add(new Mask()).RectTransform;
        // Hint and label share place, size and alignment, so typed words start exactly where the
        // hint stood.
        var hint = inside.InkLabel(Place.Fill(6, 0, 6, 0), placeholder, TextSize, Anchor.Left, Theme.Brown.WithAlpha(0.7f));
        // Tags are not read, so markup that a player types appears as plain characters.
        var label = inside.InkLabel(Place.Fill(6, 0, 6, 0), "", TextSize, Anchor.Left);
        (label.ReadsTags, label.Wraps) = (false, false);
        // The caret is a child of the label, so it is placed in the label's coordinates and
        // clipped by the same mask.
        var caret = label.RectTransform.Picture(Place.Left(4, TextSize * 1.1f), Art.Solid, Theme.Ink).RectTransform;
        return box.Add(new InputField { Label = label, Placeholder = hint, Caret = caret, CharacterLimit = characterLimit });
    }

    /// <summary>A list that drops down. <paramref name="fillOption"/> draws option number n into a rectangle.</summary>
    public static Dropdown Dropdown(this Transform parent, Place place, int optionCount, Action<RectTransform, int> fillOption)
    {
        var box = parent.Panel(place, Art.OutlinedPanel);
        box.Icon(Place.Right(52, 52, 20), Art.ArrowDown);
        // The right margin of 88 keeps the option clear of the arrow, which takes 52 plus its
        // inset of 20, leaving 16 between them.
        var shown = box.Box(Place.Fill(20, 14, 88, 14));
        void Show(int index)
        {
            // The old drawing goes first, or options would pile up. fillOption gets a fresh box
            // each time and so need not clean up after itself.
            shown.DestroyChildren();
            fillOption(shown.Box(Place.Fill()), index);
        }

        // The rows are built only when BuildList is called. fillOption therefore draws both the
        // shown option and the rows, and must cope with rectangles of different sizes.
        var dropdown = new Dropdown { Show = Show, BuildList = anchor => DropdownList(anchor, optionCount, fillOption) };
        return box.Add(dropdown);
    }

    /// <summary>An item on the card of its quality, with a caption across the lower edge.</summary>
    public static ItemSlot Slot(this Transform parent, Place place, int quality = 1, string? icon = null, Caption count = default)
    {
        var card = parent.Picture(place, Art.QualityCard(quality)).Named("Slot");
        var rect = card.RectTransform;
        float rim = rect.Height * 0.12f;
        // The picture sits a little high to make room for the caption: in a slot 150 high the rim
        // is 18, with 13.5 above and 22.5 below.
        var picture = rect.Icon(Place.Fill(rim, rim * 0.75f, rim, rim * 1.25f), icon);
        // A fifth of the height, reaching the cap of 42 at 210. Math.Clamp throws if the lower
        // bound exceeds the upper, so SmallestReadableSize must stay at or below 42.
        float size = Math.Clamp(rect.Height / 5, Text.SmallestReadableSize, 42);
        var label = rect.PlateLabel(Place.AcrossBottom(56, -24, -8), count, size);
        return rect.Add(new ItemSlot { Card = card, Icon = picture, Count = label });
    }

    /// <summary>A red point on the top right corner, hidden until its count is positive.</summary>
    public static RedPoint Badge(this Transform parent, float inset = -14)
    {
        var point = parent.Picture(Place.TopRight(52, 52, inset, inset), "red_point").Hidden().RectTransform;
        return point.Add(new RedPoint { CountT = point.Label(Place.Fill(), "", Text.SmallestReadableSize) });
    }

    /// <summary>
    /// The badge is a child of the button, so it moves and scales with it.
    /// </summary>
    public static RedPointButton WithBadge(this Button button) =>
        button.Object.Add(new RedPointButton { button = button, RedPoint = button.Transform.Badge() });

    private static RectTransform Track(this Transform parent, Place place) =>
        parent.Picture(place, "bar_track").With(track => track.BorderScale = 2).RectTransform;

    private static RectTransform Knob(this RectTransform track, float side)
    {
        // Track leaves its picture deaf to the pointer, so a track with a knob turns that on here.
        // The rectangle must already carry a Graphic, or this throws.
        track.Object.Get<Graphic>()!.RaycastTarget = true;
        // The knob's parent is inset by half the track's height at both ends. On a switch of 150
        // by 72 it is 78 wide, so a knob centred on either end overhangs the track by only 5.4.
        return track.Box(Place.Fill(track.Height / 2, 0, track.Height / 2, 0)).Panel(Place.Center(side, side), "knob");
    }

    private static Button[] DropdownList(RectTransform anchor, int optionCount, Action<RectTransform, int> fillOption)
    {
        const float RowHeight = 76, Rim = 14, MostRowsShown = 5.5f;
        // Three options give 3 * 76 + 28 = 256. From six on the height stays at 446, and the half
        // row at the edge shows that the list scrolls.
        float height = Math.Min(optionCount, MostRowsShown) * RowHeight + 2 * Rim;
        // The list opens downwards only if the space under the anchor exceeds its height, and
        // upwards otherwise.
        bool fitsBelow = anchor.ScreenRect.Y > height;
        var panel = anchor.Panel(
            fitsBelow ? Place.AcrossBottom(height, -height) : Place.AcrossTop(height, -height), Art.OutlinedPanel);
        var rows = panel.ScrollColumn(Place.Fill(Rim), spacing: 0).Content;
        // The spread runs the query at once, so the rows exist on return and button n belongs to
        // option n.
        return [.. Enumerable.Range(0, optionCount).Select(index =>
        {
            var row = rows.Box(Place.AcrossTop(RowHeight));
            fillOption(row.Box(Place.Fill(6)), index);
            return row.Pressable();
        })];
    }
}
