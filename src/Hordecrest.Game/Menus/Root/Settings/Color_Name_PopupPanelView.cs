/*
 * Builds the hall with the king and two banners, then the name field, then a grid with one swatch
 * for each team colour. The finished Color_Name_PopupPanel gets the field, the banners' cloth and
 * the swatches, and does the rest itself.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the name and colour popup: the king between his banners, his name, and the swatches.</summary>
public static class Color_Name_PopupPanelView
{
    private const int TitleKey = 3040;
    private const int NameKey = 3041;
    private const int NameHintKey = 3042;
    private const int TeamColorKey = 3031;
    private const int SwatchesPerRow = 6;

    public static Color_Name_PopupPanel Create()
    {
        var frame = new PopupFrame(nameof(Color_Name_PopupPanel), TitleKey, 900, 1070);
        var body = frame.Body;
        var hall = body.Picture(Place.AcrossTop(380), "king_hall").RectTransform;
        // 250 less half a banner's width of 170 leaves 165 on each side of the centre, which is
        // half the king's 330.
        Image[] banners = [Banner(hall, -250), Banner(hall, 250)];
        hall.Icon(Place.Bottom(330, 330, y: 14), "soldier" + SoldierTypes.King.ToText());

        Heading(body, NameKey, 398);
        var name = body.Field(Place.AcrossTop(104, 454), NameHintKey, Color_Name_PopupPanel.LongestName).Named("Name");
        Heading(body, TeamColorKey, 590);
        // Six swatches and five gaps take 6 * 124 + 5 * 15 = 819 across. Two rows take 263 of the
        // 268 in height, so there is room for twelve colours.
        var swatches = body.Grid(Place.AcrossBottom(268), SwatchesPerRow, new Vector2(124), spacing: 15);
        var group = new ToggleGroup();
        // The toggles keep the order of TeamColors, because the panel stores a toggle's index as
        // the picked colour.
        return frame.Open(new Color_Name_PopupPanel
        {
            playerNameField = name,
            Banners = banners,
            ColorToggles = [.. BattleConfig.It.TeamColors.Select(color => Swatch(swatches, group, color.ColorForUI))],
        });
    }

    /// <summary>
    /// Returns the cloth without its trim, so the panel's dyeing leaves the trim's colour alone.
    /// </summary>
    private static Image Banner(RectTransform hall, float x)
    {
        var cloth = hall.Picture(Place.Top(170, 260, x, 30), "king_banner");
        cloth.RectTransform.Picture(Place.Fill(), "king_banner_trim");
        return cloth;
    }

    private static void Heading(RectTransform body, int key, float y) =>
        body.InkLabel(Place.AcrossTop(52, y, 8), key, 38, Anchor.Left, Theme.Brown);

    private static Toggle Swatch(RectTransform grid, ToggleGroup group, Color color) =>
        grid.CheckBox(Place.Sized(124, 124), group, color).With(swatch => UtinityLogic.AddButtonAnim(swatch, swatch.Transform));
}
