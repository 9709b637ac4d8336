namespace Hordecrest.Game.Foundation;

/// <summary>The chests of each kind by rank level, and the rolls that open them.</summary>
public sealed class ChestBoxConfig : BConfig<ChestBoxConfig, ChestBoxConfig.ChestBox>
{
    // A drop's type code is its currency's digit followed by its quality's.
    private const int QualitiesPerCurrency = 10;

    public override string ExcelName => "ChestBoxConfig";

    /// <summary>One roll of each of the chest's drop rows, in order.</summary>
    public static List<DropData> OpenChestBox(ChestBox box) =>
    [
        .. box.AllGetDropDataIDs
            .Select(id => ChestDropDataConfig.It.GetData(id))
            .OfType<ChestDropDataConfig.ChestDropData>()
            .Select(RandomChestDropData),
    ];

    public static DropData RandomChestDropData(ChestDropDataConfig.ChestDropData row)
    {
        var outcome = GetRandomResult(row.DropWeights);
        var (currency, quality) = Math.DivRem(row.DropTypes[outcome], QualitiesPerCurrency);
        return new DropData(CurrencyOf(currency), quality, row.DropCounts[outcome], TypeID: 0);
    }

    /// <summary>Picks an index, each by its weight's share of the sum.</summary>
    public static int GetRandomResult(ReadOnlySpan<int> weight)
    {
        var draw = Utility.GetRandomFloat(0f, ConvertTools.Summation(weight));
        var index = 0;
        while (index < weight.Length - 1 && draw > weight[index])
            draw -= weight[index++];
        return index;
    }

    /// <summary>The best row of a chest kind that the player has reached; a kind's rows stand in ascending rank.</summary>
    public ChestBox? GetBox(int playerlevel, int quality) =>
        Rows.Where(box => box.Quality == quality).TakeWhile(box => box.Rank <= playerlevel).LastOrDefault();

    protected override ChestBox StringToData(TableRow row) => new(
        row.Int("ID"),
        row.Int("IconID"),
        row.Int("DescID"),
        row.Int("Quality"),
        row.Int("Rank"),
        row.Ints("AllGetDropDataIDs"),
        row.Ints("OrGetDropDataIDs"),
        row.Int("OrInAllIndex"));

    private static ShopConfig.CurrencyType CurrencyOf(int digit) => digit switch
    {
        1 => ShopConfig.CurrencyType.EquipShip,
        2 => ShopConfig.CurrencyType.SpellShip,
        3 => ShopConfig.CurrencyType.EnchantmentPoint,
        4 => ShopConfig.CurrencyType.Gem,
        _ => ShopConfig.CurrencyType.None,
    };

    /// <summary>A chest of kind <paramref name="Quality"/> as it is from rank level <paramref name="Rank"/> on.</summary>
    public sealed record ChestBox(
        int ID,
        int IconID,
        int DescID,
        int Quality,
        int Rank,
        int[] AllGetDropDataIDs,
        int[] OrGetDropDataIDs,
        int OrInAllIndex);

    /// <summary>One drop, of quality <paramref name="PN"/>. The chest screen picks whose chips they are.</summary>
    public record struct DropData(ShopConfig.CurrencyType DropType, int PN, int Count, int TypeID);
}
