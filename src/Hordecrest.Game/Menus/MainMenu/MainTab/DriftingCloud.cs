namespace Hordecrest.Game.Menus;

/// <summary>Moves a cloud across the page, over and over.</summary>
public sealed class DriftingCloud : UiBehaviour
{
    public required float UnitsPerSecond { get; init; }

    protected override void OnUpdate()
    {
        float edge = (Screen.Width + RectTransform.Width) / 2;
        float x = RectTransform.X + UnitsPerSecond * Time.Delta;
        RectTransform.X = x > edge ? -edge : x;
    }
}
