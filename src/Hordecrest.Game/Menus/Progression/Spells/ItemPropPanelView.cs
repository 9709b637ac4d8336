/*
 * Builds the details popup from top to bottom: a lit stage with the enlarged card, a panel with
 * description and cooldown, and a row of buttons. The texts start empty and the stage has no
 * picture, so the caller must follow Create with ItemPropPanel.Init.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a spell's details.</summary>
public static class ItemPropPanelView
{
    private const float ButtonWidth = 370;
    private const float ButtonHeight = 144;
    private const float CardScale = 1.35f;

    public static ItemPropPanel Create()
    {
        var frame = new PopupFrame(nameof(ItemPropPanel), "", 900, 1090);
        var stage = frame.Body.Picture(Place.AcrossTop(460), null);
        // The rays are 900 high and the stage 460, so the mask crops them to the stage.
        var light = stage.RectTransform.Box(Place.Fill(8)).Add(new Mask()).RectTransform;
        light.Rays(Place.Center(900, 900, y: 40), Color.White.WithAlpha(0.16f));
        // A box without size at the stage's centre, so that scaling it enlarges the card about
        // that point.
        var holder = stage.RectTransform.Box(Place.Center(0, 0)).With(box => box.LocalScale = new Vector3(CardScale));
        var card = ItemIconView.CreateDisplay(holder, Place.Center(ItemIconView.Width, ItemIconView.Height));
        // The popup's title already gives the name.
        card.NameT.SetActive(false);
        card.IconImage.RectTransform.Y = -card.IconBgImage.RectTransform.Height / 2;

        var facts = frame.Body.Panel(Place.AcrossTop(284, 484), Art.Inset);
        // Takes up 18 to 78 above the panel's bottom; the description's lower inset of 84 keeps
        // clear of it.
        var cooldown = facts.IconLabel(Place.AcrossBottom(60, 18), Art.Clock, "", 40).InInk(Theme.Brown);
        var buttons = frame.Body.Row(Place.AcrossBottom(ButtonHeight), Theme.Margin);
        return frame.Open(new ItemPropPanel
        {
            titleT = frame.Title,
            Stage = stage,
            icon = card,
            descT = facts.InkLabel(Place.Fill(30, 16, 30, 84), "", 42),
            coolTimeT = cooldown,
            NoteT = buttons.InkLabel(Place.Sized(0, ButtonHeight), "", 42, color: Theme.Orange).FitWidth(frame.Body.Width),
            UpgradeBTN = StartItemPanelView.UpgradeButton(buttons, ButtonWidth),
            UseBTN = buttons.Button(Place.Sized(ButtonWidth, ButtonHeight), ButtonColor.Gold, StartItemPanelView.UseKey)
                .Named("UseBTN"),
        });
    }
}
