/*
 * Builds the reward popup with an empty content column, into which CreateItem later puts cards,
 * four to a line. The window has no fixed height and follows its contents. The cards come without
 * pictures or text, which AwardShowPopupPanel fills in through the returned slot.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the list of rewards, which grows with what it shows.</summary>
public static class AwardShowPopupPanelView
{
    private const int TitleKey = 2600;
    private const float Width = 980;
    private const float InnerWidth = 900;
    /// <summary>
    /// Four cards of 204 take 816 of the 900 available, which leaves 84 for the gaps. A fifth would
    /// not fit.
    /// </summary>
    private const int Columns = 4;

    private static readonly Vector2 CardSize = new(204, 310);

    public static AwardShowPopupPanel Create()
    {
        var frame = new PopupFrame(nameof(AwardShowPopupPanel), TitleKey, Width, 0);
        // The low sibling index puts the rays near the back, behind what is added to the popup
        // later.
        frame.Root.Rays(Place.Center(1700, 1700), Theme.Gold.WithAlpha(0.45f)).Transform.SiblingIndex = 1;
        var window = frame.StackWindow(spacing: 44, new Padding(0, 136, 0, 64));

        return frame.Open(new AwardShowPopupPanel
        {
            TitleT = frame.Title,
            ItemContent = window.Column(Place.Sized(InnerWidth, 0)).FitHeight(),
            HelpT = window.InkLabel(Place.Sized(InnerWidth, 0), "", 38, color: Theme.Brown).FitHeight().Hidden(),
            CommitBtn = window.Button(Place.Sized(400, Theme.ButtonHeight), ButtonColor.Green, CommonTexts.Ok).Named("CommitBtn"),
        });
    }

    /// <summary>Adds a card to the last line of cards, so that a short line stays centred.</summary>
    public static ItemSlot CreateItem(RectTransform content)
    {
        // Reuses the last line while it has fewer than four cards, else starts a new one. Ten
        // rewards make lines of 4, 4 and 2. An empty content also starts a line.
        var line = content.Children is [.., { Children.Count: < Columns } last]
            ? last
            : content.Row(Place.Sized(InnerWidth, CardSize.Y));
        var card = line.Picture(Place.Sized(CardSize.X, CardSize.Y), null).Named("Item");
        var rect = card.RectTransform;
        rect.Picture(Place.Top(190, 190), Art.Glow, Color.White.WithAlpha(0.5f));
        return rect.Add(new ItemSlot
        {
            Card = card,
            Icon = rect.Icon(Place.Top(140, 140, y: 24), null),
            Count = rect.Label(Place.AcrossBottom(116, 12, 12), "", 32),
        });
    }
}
