/*
 * Shows a text near an icon, in a background fitted to it and kept within the screen. ShowTips
 * lays out the new text first, then Adapt places the box and makes it visible.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The one tooltip that all icons share.</summary>
public sealed class UIIconTips : UiBehaviour
{
    private const float Spacing = 28;
    private const float DistanceFromIcon = 90;

    public required CanvasGroup cg { get; init; }
    public required Image BG { get; init; }
    public required Text TIPS { get; init; }

    public void ShowTips(Vector2 pos, string tips)
    {
        TIPS.Value = tips;
        SetActive(true);
        Transform.SetAsLastSibling();
        // Adapt reads the label's size, which would still be that of the former text without this.
        UiSystem.Current.UpdateLayout();
        Adapt(pos);
    }

    public void CloseTips()
    {
        cg.Alpha = 0;
        SetActive(false);
    }

    private void Adapt(Vector2 icon)
    {
        // A text of 300 by 80 gives a box of 356 by 136.
        var size = BG.RectTransform.Size = TIPS.RectTransform.Size + new Vector2(2 * Spacing);
        var lowest = size / 2 + new Vector2(Theme.Gap);
        var highest = Screen.Size - lowest;
        float rise = DistanceFromIcon + size.Y / 2;
        // That box sits 90 + 68 = 158 above the icon, or as far below it if it would pass the top
        // limit.
        var centre = icon with { Y = icon.Y + rise > highest.Y ? icon.Y - rise : icon.Y + rise };
        Transform.Position = new Vector3(Vector2.Clamp(centre, lowest, highest), 0);
        cg.Alpha = 1;
    }
}
