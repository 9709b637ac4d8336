/*
 * Builds spell cards in three forms that share one body from Build: a card that can be pressed,
 * one for display with its button disabled, and a battle slot with an empty face behind it.
 * CreateSocket makes just the faded hollow, without an ItemIcon_Main. The caller gets the
 * component with blank texts and pictures to fill.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a spell's card.</summary>
public static class ItemIconView
{
    public const float Width = 244;
    public const float Height = 284;

    private const int EmptyKey = 3006;
    private const float PulseSeconds = 0.5f;

    /// <summary>
    /// Used for filled cards, empty slots and sockets alike, so that they line up when one replaces
    /// another.
    /// </summary>
    private static readonly Place CardPlace = Place.Top(216, 208, y: 14);
    /// <summary>
    /// The bar spans 8 to 56 from the bottom and the card ends 284 - 14 - 208 = 62 from it, which
    /// leaves 6 between them.
    /// </summary>
    private static readonly Place BarPlace = Place.Bottom(200, 48, x: 8, y: 8);

    /// <summary>A card that answers to the pointer.</summary>
    public static ItemIcon_Main Create(Transform parent) => Build(parent.Box(Place.Sized(Width, Height), "Spell"));

    /// <summary>A card that is only looked at.</summary>
    public static ItemIcon_Main CreateDisplay(Transform parent, Place place) =>
        Build(parent.Box(place, "Shown spell")).With(icon => icon.button.Interactable = false);

    /// <summary>A card over an empty socket, with a glow that invites a spell.</summary>
    public static ItemIcon_Main CreateSlot(Transform parent)
    {
        var root = parent.Box(Place.Sized(Width, Height), "Battle slot");
        // The glow starts hidden and is handed over as effect_Tips, through which the card's owner
        // can show it.
        var glow = root.Picture(Place.Fill(-8, 0, -8, -6), Art.Rounded, Theme.Gold).Hidden();
        // Unscaled time keeps the pulse going while game time is slowed or stopped.
        glow.TweenAlpha(0.35f, PulseSeconds).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo).Unscaled();
        // The empty face and the empty bar are added before Build adds the content, so a spell
        // covers them and hiding the content brings them back.
        root.Picture(CardPlace, "Spell_empty").RectTransform.Label(Place.AcrossBottom(46, 14), EmptyKey, 32, color: Theme.Mist);
        root.Bar(BarPlace).Value = 0;
        return Build(root).With(slot => slot.effect_Tips = glow.Object);
    }

    /// <summary>The hollow that a spell leaves on its shelf while it is in a battle slot.</summary>
    public static void CreateSocket(Transform parent) =>
        parent.Box(Place.Sized(Width, Height), "Socket").Picture(CardPlace, "Spell_empty", Color.White.WithAlpha(0.4f));

    /// <summary>
    /// What belongs to a spell goes under Content, while the button sits on the root and so does
    /// not vanish with it. Root must already have its size and any backing, since the content is
    /// laid on top.
    /// </summary>
    private static ItemIcon_Main Build(RectTransform root)
    {
        var content = root.Box(Place.Fill(), "Content");
        var card = content.Picture(CardPlace, null);
        var picture = card.RectTransform.Icon(Place.Top(144, 144, y: 16), null);
        var name = card.RectTransform.Label(Place.AcrossBottom(42, 12, 4), "", 30);
        // The tag hangs from the content and not from the card, and juts out 10 past the card's
        // left and top edges: it starts at 4, the card at 14.
        var levelTag = content.Picture(Place.TopLeft(100, 48, 4, 4), "Spell_level").RectTransform;
        var bar = content.Bar(BarPlace, Art.BlueFill);
        return root.Add(new ItemIcon_Main
        {
            button = root.Pressable(clicks: false),
            Content = content.Object,
            IconBgImage = card,
            IconImage = picture,
            NameT = name,
            LevelTag = levelTag.Object,
            LevelT = levelTag.Label(Place.Fill(6, 2, 6, 4), "", 30),
            ShipCountSlider = bar,
            ShipCountSliderArrowImg = ShardArrow.On(bar, size: 60),
            ShipCountSliderValueT = content.Label(BarPlace, "", 32),
            redPoint = card.Transform.Badge(),
        });
    }
}
