namespace Hordecrest.Game.Foundation;

/// <summary>The grid of the enchantment tree. Row ids count from 1.</summary>
public sealed class EnchantmentUIConfig : BConfig<EnchantmentUIConfig, EnchantmentUIConfig.RowData>
{
    public const int EnchantmentColNumber = 3;
    public const int EnchantmentRowNumber = 28;
    public const int CellCount = EnchantmentColNumber * EnchantmentRowNumber;

    public override string ExcelName => "EnchantmentUIConfig";

    protected override string Key => "RowID";

    /// <summary>Where the profile keeps a cell's flag; here both row and column count from 0.</summary>
    public static int CellIndex(int row, int col) => col + row * EnchantmentColNumber;

    protected override RowData StringToData(TableRow row) => new()
    {
        RowID = row.Int("RowID"),
        ReqRankLevel = row.Int("ReqRankLevel"),
        PointCost = row.Int("PointCost"),
        Datas = [row.Int("BLUE1"), row.Int("PURPLE1"), row.Int("RED1")],
    };

    /// <summary>One row of the tree. A column is "valid" when it has a cell.</summary>
    public struct RowData
    {
        public int RowID;
        public int ReqRankLevel;
        public int PointCost;

        /// <summary>The enchantment id in each column; 0 where there is no cell.</summary>
        public int[] Datas { readonly get => field ?? []; set; }

        public readonly int ValidDataCount() => IndexToValidIndex(EnchantmentColNumber);

        public readonly int IndexToValidIndex(int Index) => Datas.Take(Index).Count(id => id > 0);

        public readonly int ValidIndexToIndex(int validIndex)
        {
            for (var col = 0; col < Datas.Length; col++)
            {
                if (Datas[col] > 0 && IndexToValidIndex(col) == validIndex)
                    return col;
            }
            return EnchantmentColNumber - 1;
        }
    }
}
