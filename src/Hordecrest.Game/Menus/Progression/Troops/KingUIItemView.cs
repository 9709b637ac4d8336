/*
 * Builds the king's card in the given list, with the portrait at the left, name, level and power
 * beside it and the enchantment button at the right, then attaches a KingUIItem that holds the
 * labels, button and badge for later use.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the king's card.</summary>
public static class KingUIItemView
{
    private const int EnchantKey = 2800;
    private const float TextLeft = 268;

    public static KingUIItem Create(RectTransform list)
    {
        var card = list.Panel(Place.Sized(TroopKit.CardWidth, 252), TroopKit.RoyalPanel);
        card.KingPortrait(Place.Left(220, 220, 26, 4));
        var enchant = card.Button(Place.Right(276, Theme.ButtonHeight, 28, 4), ButtonColor.Gold, EnchantKey, 50);
        return card.Add(new KingUIItem
        {
            Figures = new KingFigures(
                card.NameLabel(Place.TopLeft(416, 84, TextLeft, 22)),
                card.LevelLabel(Place.TopLeft(300, 50, TextLeft, 102), onParchment: false),
                card.PowerLabel(Place.TopLeft(300, 54, TextLeft, 158), onParchment: false)),
            EnchantmentBtn = enchant.button,
            EnchantmentBtnRedpoint = enchant.Transform.Badge(),
        });
    }
}
