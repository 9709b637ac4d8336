/*
 * Turns a currency type into what a screen shows: a small icon, a large icon, a frame quality or a
 * text. The methods are static, so a caller needs no shop page at hand. The chest types must stay
 * consecutive in the enum, because ranges and subtraction turn them into the numbers 1 to 4, which
 * pick the table row and the quality. A type without a case gets no icon, quality 1 or the bare
 * amount.
 */
namespace Hordecrest.Game.Menus;

/// <summary>How every screen shows a currency.</summary>
public sealed partial class StartShopPanel
{
    /// <summary>
    /// The chest names lie on consecutive keys: the first chest reads 353 and the fourth 356. A new
    /// text must not break into that run.
    /// </summary>
    private const int FirstChestKey = 353;
    /// <summary>
    /// The name for exactly one gem; other counts, 0 included, take the plural key.
    /// </summary>
    private const int OneGemKey = 3213;
    private const int OneEnchantmentPointKey = 3214;
    private const string GemHeapSprite = "shop_dm_1";
    private const string GoldPouchSprite = "shop_gold_1";

    /// <summary>The small icon on a price button.</summary>
    public static Sprite? GetCurrencyIcon(ShopConfig.CurrencyType type) => type switch
    {
        ShopConfig.CurrencyType.Gem => Art.Get(Art.Gem),
        ShopConfig.CurrencyType.Gold => Art.Get(Art.Gold),
        ShopConfig.CurrencyType.EnchantmentPoint => Art.Get(Art.EnchantmentPoint),
        ShopConfig.CurrencyType.Ads => Art.Get(Art.Video),
        _ => null,
    };

    /// <summary>The large icon of a reward; <paramref name="id"/> names the equipment of a shard.</summary>
    public static Sprite? CurrencyShowToSprite(ShopConfig.CurrencyType type, int id) => type switch
    {
        ShopConfig.CurrencyType.Gem => Art.Get(GemHeapSprite),
        ShopConfig.CurrencyType.Gold => Art.Get(GoldPouchSprite),
        ShopConfig.CurrencyType.EnchantmentPoint => Art.Get(Art.EnchantmentPoint),
        ShopConfig.CurrencyType.Enargy => Art.Get(Art.Energy),
        ShopConfig.CurrencyType.EquipShip when EquipConfig.It.HasKey(id) => EquipmentSprite(id),
        >= ShopConfig.CurrencyType.FirstEquipBox and <= ShopConfig.CurrencyType.FourthEquipBox =>
            IconArt.SpriteOf(EquipBoxConfig.It.GetData(ChestKindOf(type))!.IconID),
        _ => null,
    };

    /// <summary>The quality, 1 to 4, of the frame around a reward.</summary>
    public static int GetCurrecyQuality(ShopConfig.CurrencyType type, int id) => type switch
    {
        ShopConfig.CurrencyType.EquipShip => EquipConfig.It.GetData(id).Quality,
        >= ShopConfig.CurrencyType.FirstEquipBox and <= ShopConfig.CurrencyType.FourthEquipBox => ChestKindOf(type),
        _ => 1,
    };

    /// <summary>Which chest, 1 to 4, one of the four chest currencies is.</summary>
    public static int ChestKindOf(ShopConfig.CurrencyType chest) => chest - ShopConfig.CurrencyType.FirstEquipBox + 1;

    /// <summary>The amount and the name; a count of 0, and any chest, gives the name alone.</summary>
    public static string CurrencyToString(BigInteger count, ShopConfig.CurrencyType type) => type switch
    {
        ShopConfig.CurrencyType.Gem => Counted(count, count.IsOne ? OneGemKey : CommonTexts.Gems),
        ShopConfig.CurrencyType.Gold => Counted(count, CommonTexts.Gold),
        ShopConfig.CurrencyType.EnchantmentPoint =>
            Counted(count, count.IsOne ? OneEnchantmentPointKey : CommonTexts.EnchantmentPoints),
        ShopConfig.CurrencyType.Enargy => Counted(count, CommonTexts.Energy),
        >= ShopConfig.CurrencyType.FirstEquipBox and <= ShopConfig.CurrencyType.FourthEquipBox =>
            LanguageConfig.Get(FirstChestKey + (type - ShopConfig.CurrencyType.FirstEquipBox)),
        _ => count.ToText(),
    };

    /// <summary>
    /// Picks the picture by the equipment's level, held at the last one: with three icons, level 1
    /// shows entry 1 and level 5 shows entry 2. The id must be in the equipment table and in the
    /// player's equipment data, since both are read without a check.
    /// </summary>
    private static Sprite? EquipmentSprite(int id)
    {
        var icons = EquipConfig.It.GetData(id).IconID;
        return IconArt.SpriteOf(icons[Math.Min(GameInit.It.getedEquipDatas[id].level, icons.Length - 1)]);
    }

    /// <summary>
    /// A count of 0 is a request for the bare name, which ProductLook uses to place its own figure
    /// before it. It never prints a zero.
    /// </summary>
    private static string Counted(BigInteger count, int nameKey) =>
        count.IsZero ? LanguageConfig.Get(nameKey) : $"{ConvertTools.NumToString(count)} {LanguageConfig.Get(nameKey)}";
}
