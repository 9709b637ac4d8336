namespace Hordecrest.Game.Menus;

/// <summary>Keeps an icon just before the words of a centred text beside it.</summary>
public sealed class LeadsText : UiBehaviour
{
    private const float Gap = 8;

    public required Text Text { get; init; }

    protected override void OnLateUpdate() =>
        RectTransform.X = Text.RectTransform.X - (Text.ShownSize.X + RectTransform.Width) / 2 - Gap;
}
