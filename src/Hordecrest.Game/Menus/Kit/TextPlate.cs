namespace Hordecrest.Game.Menus;

/// <summary>A pill that lies under the words of a centred text, and shows only while there are any.</summary>
public sealed class TextPlate : UiBehaviour
{
    private static readonly Vector2 Rim = new(22, 2);

    public required Image Pill { get; init; }
    public required Text Text { get; init; }

    protected override void OnLateUpdate()
    {
        Pill.Enabled = Text.Object.ActiveSelf && Text.Value.Length > 0;
        if (Pill.Enabled)
            (Pill.RectTransform.Width, Pill.RectTransform.Height) = (Text.ShownSize.X + Rim.X, Text.ShownSize.Y + Rim.Y);
    }
}
