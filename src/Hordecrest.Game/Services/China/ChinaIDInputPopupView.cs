/*
 * Builds the popup's frame, texts, two input fields and confirm button, hands the controls to a
 * new ChinaIDInputPopup, and opens it. ChinaIDValidation calls Create only while no such popup is
 * open; the popup itself does the checking.
 */
namespace Hordecrest.Game.Services;

/// <summary>Lays out the ID popup. It has no exit button, but a tap beside it puts the check off.</summary>
public static class ChinaIDInputPopupView
{
    private const int TitleKey = 3650;
    private const int ExplanationKey = 3651;
    private const int NameKey = 3652;
    private const int NameHintKey = 3653;
    private const int NumberKey = 3654;
    private const int NumberHintKey = 3655;
    private const int ConfirmKey = 3656;
    private const int LaterKey = 3657;
    private const int LongestName = 15;

    public static ChinaIDInputPopup Create()
    {
        var frame = new PopupFrame(nameof(ChinaIDInputPopup), TitleKey, 940, 1080);
        var intro = frame.Body.Panel(Place.AcrossTop(270, 10), Art.Inset);
        intro.Icon(Place.Left(240, 240, 24), "id_card");
        intro.InkLabel(Place.Fill(288, 14, 24, 14), ExplanationKey, 36, Anchor.Left);
        // An offset of 610 is more than half the frame's height of 1080, so this label stands
        // outside the frame.
        frame.Root.PlateLabel(Place.Center(900, 60, y: -610), LaterKey, 38, Theme.Mist);

        // Tips shows messages from the ID service, so tags are switched off and the text appears
        // literally.
        var popup = new ChinaIDInputPopup
        {
            NameInputField = Entry(frame.Body, 300, NameKey, NameHintKey, LongestName).Named("NameInputField"),
            IDInputField = Entry(frame.Body, 486, NumberKey, NumberHintKey, IdNumber.Length).Named("IDInputField"),
            Tips = frame.Body.InkLabel(Place.AcrossTop(100, 670), "", 42, color: Theme.Orange)
                .With(text => text.ReadsTags = false),
            ConfirmBTN = frame.Body.Button(Place.Bottom(420, Theme.ButtonHeight, y: 10), ButtonColor.Gold, ConfirmKey)
                .Named("ConfirmBTN"),
        };
        return frame.Open(popup, hasExitButton: false);
    }

    /// <summary>
    /// An entry is 168 high: the caption starts at y and the field at y + 60. The first runs from
    /// 300 to 468, the second from 486 to 654, just above Tips at 670.
    /// </summary>
    private static InputField Entry(RectTransform body, float y, int captionKey, int hintKey, int characterLimit)
    {
        body.InkLabel(Place.AcrossTop(56, y, 12), captionKey, 40, Anchor.Left, Theme.Brown);
        return body.Field(Place.AcrossTop(108, y + 60), hintKey, characterLimit);
    }
}
