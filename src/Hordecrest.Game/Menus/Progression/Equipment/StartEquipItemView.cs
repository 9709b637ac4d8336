/*
 * Builds one equipment row as a column of two parts: a face of fixed height that is pressed as a
 * whole, and a drawer beneath it that starts closed. The column fits its height to what is active,
 * so opening the drawer lengthens the row and pushes the following ones down. Create gathers the
 * parts of both into a StartEquipItem, which fills them in and works the drawer.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a piece of equipment and the drawer under it.</summary>
public static class StartEquipItemView
{
    public const float Width = 900;

    private const int UpgradeKey = 2815;
    private const float Height = 256;
    /// <summary>
    /// Leaves 900 - 48 = 852, so the drawer is narrower than the face above it.
    /// </summary>
    private const float DrawerWidth = Width - 48;
    private const float TextLeft = 236;

    /// <summary>
    /// Ends at 24 + 188 = 212 from the left, which leaves 24 before the texts at TextLeft.
    /// </summary>
    private static readonly Place SlotPlace = Place.TopLeft(188, 188, 24, 24);

    public static StartEquipItem Create(RectTransform list)
    {
        var row = list.Column(Place.Sized(Width, Height), spacing: 0).FitHeight();
        var face = row.Panel(Place.Sized(Width, Height), Art.Inset);
        // Called after the face is made, because the column stacks its children in order and the
        // drawer belongs underneath.
        var (drawer, effect, offer) = CreateDrawer(row);

        var slot = face.Slot(SlotPlace);
        var name = face.InkLabel(Place.TopLeft(400, 60, TextLeft, 16), "", 44, Anchor.Left);
        var bonusIcon = face.Icon(Place.TopRight(54, 54, 190, 20), null);
        var bonus = face.InkLabel(Place.TopRight(170, 60, 22, 16), "", 42, Anchor.Right, Theme.DarkGreen);
        var description = face.InkLabel(Place.TopLeft(640, 84, TextLeft, 76), "", 32, Anchor.Left);
        var bar = face.Bar(Place.BottomLeft(380, 56, TextLeft + 24, 26), Art.BlueFill);
        // A child that fills the bar, so that the shard count stays over it.
        var shards = bar.RectTransform.Label(Place.Fill(), "", 36);
        var arrow = ShardArrow.On(bar, size: 68);

        // The whole row is the button; this only shows that it can be pressed.
        var cue = face.ButtonFace(Place.BottomRight(216, 76, 22, 16), ButtonColor.Blue).With(it => it.RaycastTarget = false);
        cue.RectTransform.Label(Place.Fill(8, 2, 8, 10), UpgradeKey, 36);

        // Fills the face and stays hidden until the piece turns out to be locked. The lock, rank
        // badge and text are its children, so showing the cover shows them too.
        var cover = face.Picture(Place.Fill(), "panel_locked").Hidden().RectTransform;
        cover.Icon(Place.Left(124, 124, 56), Art.Lock);
        return row.Add(new StartEquipItem
        {
            Slot = slot,
            NameT = name,
            PropIcon = bonusIcon,
            PropT = bonus,
            DescT = description,
            CountSlider = bar,
            ClipCountT = shards,
            SliderFlagImg = arrow,
            UpgradeCue = cue,
            ShowUpgradeBtnBtn = face.Pressable(),
            UpgradeBtnContent = drawer.Object,
            EffectT = effect,
            NextLevelT = offer.Label(Place.Fill(32, 8, 350, 14), "", 38, Anchor.Left),
            UpgradeBtn = offer.Button(Place.Right(310, 104, 20, 2), ButtonColor.Green, "", 46).Named("Upgrade"),
            LockedImg = cover.Object,
            LockRankImg = cover.Icon(Place.Right(150, 150, 44), null),
            LockTipsT = cover.Label(Place.Fill(200, 20, 200, 20), "", 50),
        });
    }

    private static (RectTransform Drawer, Text Effect, RectTransform Offer) CreateDrawer(RectTransform row)
    {
        // The height of 0 is a placeholder: FitHeight takes it from the effect text and the offer
        // box.
        var drawer = row.Panel(Place.Sized(DrawerWidth, 0), "panel_drawer");
        drawer.Add(new ColumnLayout { Padding = new Padding(0, 22, 0, 0) });
        drawer.FitHeight().Object.SetActive(false);
        // The text is 852 - 64 = 788 wide and grows with its lines, so a piece with more effects
        // gets a taller drawer.
        var effect = drawer.Label(Place.Sized(DrawerWidth - 64, 0), "", 32, Anchor.Left).FitHeight();
        return (drawer, effect, drawer.Box(Place.Sized(DrawerWidth, 136)));
    }
}
