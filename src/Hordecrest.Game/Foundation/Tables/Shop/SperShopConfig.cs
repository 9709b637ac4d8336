/*
 * Reads the special packs, one row each: amounts of gems, gold, enchantment points and four chest
 * kinds, and the settings and count lists for equipment chips. It only parses; nothing here grants
 * a pack or runs its refresh.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>The special packs.</summary>
public sealed class SperShopConfig : BConfig<SperShopConfig, SperShopConfig.SperShopData>
{
    public override string ExcelName => "SperShopConfig";

    /// <summary>
    /// Fields are set by name, so their order is free, but each column must exist, even for
    /// something the pack does not hold, since a missing cell throws.
    /// </summary>
    protected override SperShopData StringToData(TableRow row) => new()
    {
        ID = row.Int("ID"),
        GemCount = row.Int("GemCount"),
        GoldCount = row.Int("GoldCount"),
        TechnologyPointCount = row.Int("TechnologyPointCount"),
        EquipBox1Count = row.Int("EquipBox1Count"),
        EquipBox2Count = row.Int("EquipBox2Count"),
        EquipBox3Count = row.Int("EquipBox3Count"),
        EquipBox4Count = row.Int("EquipBox4Count"),
        EquipGetType = row.Int("EquipGetType"),
        EquipQuality = row.Int("EquipQuality"),
        DescID = row.Int("DescID"),
        RefreshTime = row.Int("RefreshTime"),
        EquipShipTypeCount = row.Ints("EquipShipTypeCount"),
        EquipShipCount = row.Ints("EquipShipCount"),
    };

    /// <summary>What one pack holds.</summary>
    public struct SperShopData
    {
        public int ID;
        public int GemCount;
        public int GoldCount;

        /// <summary>Enchantment points.</summary>
        public int TechnologyPointCount;
        public int EquipBox1Count;
        public int EquipBox2Count;
        public int EquipBox3Count;
        public int EquipBox4Count;
        public int EquipGetType;
        public int EquipQuality;
        public int DescID;

        /// <summary>Hours between re-rolls of the chips.</summary>
        public int RefreshTime;

        /// <summary>
        /// Both chip lists read as empty on a default struct, where the backing array is null.
        /// Their lengths are not compared when the row is read.
        /// </summary>
        public int[] EquipShipTypeCount { readonly get => field ?? []; set; }

        public int[] EquipShipCount { readonly get => field ?? []; set; }
    }
}
