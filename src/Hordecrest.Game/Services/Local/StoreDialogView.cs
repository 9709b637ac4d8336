/*
 * Puts a dimmed backdrop and a paper window on an inactive canvas, fills in the product's icon,
 * name and price, and adds a StoreDialog to the root to wait for a button. Open returns nothing,
 * so the answer reaches the caller only through the callback: true for Confirm, false for Cancel.
 */
namespace Hordecrest.Game.Services;

/// <summary>Lays out the local store's dialog on a layer of its own, above the input blocker.</summary>
public static class StoreDialogView
{
    private const int SortingOrder = 90;
    private const int TitleKey = 3260;
    private const int NoChargeKey = 3261;
    private const int ConfirmKey = 3262;
    private const int CancelKey = 3263;

    public static void Open(StoreProduct product, Action<bool> answered)
    {
        var root = Canvas.Create(nameof(StoreDialog), SortingOrder, active: false).RectTransform;
        root.Panel(Place.Fill(), Art.Solid, Theme.Ink.WithAlpha(0.4f));
        var window = root.Panel(Place.Center(920, 780), Art.PopupPaper);
        window.Add(new PopIn());
        window.Ribbon(Place.Top(700, 140, y: -58), TitleKey);

        var well = window.Panel(Place.AcrossTop(270, 116, 56), Art.Inset);
        well.Icon(Place.Left(210, 210, 36), ProductLook.IconOf(product.Id));
        // The well is 270 high and this label ends 130 short of one edge; 270 - 130 = 140 is where
        // the price label starts, so the two do not overlap.
        well.InkLabel(Place.Fill(280, 30, 24, 130), ProductLook.NameOf(product), 52, Anchor.Left);
        well.InkLabel(Place.Fill(280, 140, 24, 40), product.PriceText, 64, Anchor.Left, Theme.Orange);
        window.InkLabel(Place.AcrossTop(130, 416, 60), NoChargeKey, 42, color: Theme.Brown);

        var buttons = window.Row(Place.AcrossBottom(Theme.ButtonHeight, 70), Theme.Margin);
        var size = Place.Sized(384, Theme.ButtonHeight);
        // Initializers run in written order, so Cancel joins the row before Confirm.
        root.Add(new StoreDialog
        {
            CancelButton = buttons.Button(size, ButtonColor.Red, CancelKey).Named("Cancel"),
            ConfirmButton = buttons.Button(size, ButtonColor.Green, ConfirmKey).Named("Confirm"),
            Answered = answered,
        }).SetActive(true);
    }
}
