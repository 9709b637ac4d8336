namespace Hordecrest.Game.Menus;

/// <summary>A spell on the spells page.</summary>
public sealed class ItemIcon_Main : UiBehaviour
{
    /// <summary>The card behind a spell of a camp.</summary>
    public static Sprite? GetSpellBgImg(ItemConfig.SpellCamp camp) => Enum.IsDefined(camp) ? Art.Get("Spell_" + camp) : null;
}
