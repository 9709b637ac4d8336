namespace Hordecrest.Game.Menus;

/// <summary>Keeps a window a fixed amount taller than a list inside it.</summary>
public sealed class GrowsWith : UiBehaviour
{
    public required RectTransform Content { get; init; }
    public required float Extra { get; init; }

    protected override void OnLateUpdate()
    {
        UiSystem.Current.UpdateLayout();
        RectTransform.Height = Content.Height + Extra;
    }
}
