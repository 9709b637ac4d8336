/*
 * Builds the enchantment popup and the pieces that are added to it later. Create makes the fixed
 * parts around an empty scrolling list and returns the panel hidden; EnchantmentPopupPanel then
 * calls CreateRow for each table row and CreateFlyingPoint for each icon of the spending effect.
 * RowHeight and RankRoom are shared with EnchantmentItemView, and RowHeight also sets the panel's
 * scroll position, so changing either moves the cells too.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the enchantment tree: the king above, the rows in the middle, the points and the reset below.</summary>
public static class EnchantmentPopupPanelView
{
    public const float RowHeight = 340;

    /// <summary>The room at a row's left for the rank that it needs.</summary>
    public const float RankRoom = 108;

    private const int TitleKey = 2801;
    private const int ResetKey = 2820;
    /// <summary>
    /// The content's width; the frame adds a margin on both sides, and the rows are derived from
    /// it.
    /// </summary>
    private const float Width = 920;
    private const float TextLeft = 236;

    /// <summary>The popup comes hidden and at its full size, so that its list can be measured.</summary>
    public static EnchantmentPopupPanel Create()
    {
        var frame = new PopupFrame(nameof(EnchantmentPopupPanel), TitleKey, Width + 2 * Theme.Margin, 1660);
        frame.Window.Y = -30;
        // The tree's top inset of 228 is this height plus a gap of 16, so the two must change
        // together.
        var header = frame.Body.Panel(Place.AcrossTop(212), TroopKit.RoyalPanel);
        header.KingPortrait(Place.Left(184, 184, 26, 4));
        var name = header.NameLabel(Place.TopLeft(520, 84, TextLeft, 24));

        var purse = frame.Body.Picture(Place.BottomLeft(370, 88, 40, 12), Art.NightPanel).RectTransform;
        purse.Icon(Place.Left(112, 112, -40), Art.EnchantmentPoint);

        var popup = frame.Open(new EnchantmentPopupPanel
        {
            King = new KingFigures(
                name,
                header.LevelLabel(Place.TopLeft(160, 54, TextLeft, 112), onParchment: false),
                header.PowerLabel(Place.TopLeft(300, 54, TextLeft + 170, 112), onParchment: false)),
            KingNameBtn = name.RectTransform.Pressable(),
            Open_Color_Name_Popup = header.IconButton(Place.Right(108, 112, 32, 4), ButtonColor.Blue, "icon_quill"),
            Tree = frame.Body.Panel(Place.Fill(0, 228, 0, 132), Art.Inset)
                .ScrollColumn(Place.Fill(6), 0, new Padding(0, 0, 0, 16)),
            EnchantmentPointT = purse.Label(Place.Fill(76, 0, 96, 6), "", 52),
            AddEnchantmentPointBtn = purse.IconButton(Place.Right(100, 104, -10), ButtonColor.Green, Art.Plus),
            ResetBtn = frame.Body.Button(Place.BottomRight(300, 112), ButtonColor.Blue, ResetKey, 48).Named("ResetBtn").button,
        });
        // Jumps the opening animation to its end, so that the window is measured at its final
        // state and not partway through.
        frame.Window.KillTweens(complete: true);
        return popup.Hidden();
    }

    public static RectTransform CreateRow(RectTransform list, int neededRank)
    {
        // The list is inset by 6 on both sides of the tree's panel, hence 920 - 12 = 908.
        var row = list.Box(Place.Sized(Width - 12, RowHeight), "Row");
        // The rank's own record names the badge sprite, while the plate under it shows the number
        // that LevelToShow makes of the rank.
        var badge = row.Icon(Place.Left(92, 92, 8, -12), LevelConfig.It.GetData(neededRank).name).RectTransform;
        badge.PlateLabel(Place.AcrossBottom(46, -36), StartMainPanel.LevelToShow(neededRank), 32);
        return row;
    }

    public static RectTransform CreateFlyingPoint(Transform parent) =>
        parent.Icon(Place.Center(84, 84), Art.EnchantmentPoint).RectTransform;
}
