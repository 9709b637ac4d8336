namespace Hordecrest.Game.Menus;

/// <summary>An item's picture on the card of its quality, with its count.</summary>
public sealed class ItemSlot : UiBehaviour
{
    public required Image Card { get; init; }
    public required Image Icon { get; init; }
    public required Text Count { get; init; }

    public void Show(int quality, Sprite? icon, string count)
    {
        Card.Sprite = Art.Get(Art.QualityCard(quality));
        Icon.Sprite = icon;
        Count.Value = count;
    }
}
