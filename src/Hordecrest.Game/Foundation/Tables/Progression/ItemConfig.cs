/*
 * Turns the rows of the Item table into spell records. StringToData builds one ItemDataAll from a
 * row: ReadSpell fills the spell itself, and the two upgrade cost lists are read beside it.
 * GetDatasByQuality filters the parsed rows. LocalItemData stands apart from the table: it ties a
 * spell's id to a level and a chip count and converts them to and from text.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>The spells.</summary>
public sealed class ItemConfig : BConfig<ItemConfig, ItemConfig.ItemDataAll>
{
    public enum ItemType
    {
        skill = 1,
        buff = 2,
        consume = 3,
    }

    public enum TargetType
    {
        selfTeam = 1,
        enemyTeam = 2,
    }

    public enum LocationType
    {
        TeamCenter = 1,
        RandomEnemy = 2,
        RandomEnemyOne = 3,
        NearestEnemy = 4,
        NearestEnemy_Or_SelfTeamPos = 5,
        NearestEnemys = 6,
    }

    public enum SpellCamp
    {
        icy = 1,
        king = 2,
        fire = 3,
    }

    public override string ExcelName => "Item";

    /// <summary>
    /// Scans the rows on each call and returns a new list in row order, empty when no spell has the
    /// quality. The cost arrays inside the entries are shared with the table, so writing into one
    /// changes the table too.
    /// </summary>
    public List<ItemDataAll> GetDatasByQuality(int quality) => [.. Rows.Where(spell => spell.ItemData.Quality == quality)];

    protected override ItemDataAll StringToData(TableRow row) => new()
    {
        ItemData = ReadSpell(row),
        UpgradeChipCounts = row.Ints("UpgradeChipCounts"),
        UpgradeGemCounts = row.Ints("UpgradeGemCounts"),
    };

    /// <summary>
    /// Column names are matched by case and differ from the field names in places: targetType comes
    /// from TargetType, spellCamp from SpellCampType. The enum casts are unchecked, so a number
    /// without a named member is kept as it is. A flag is true for any number but 0.
    /// </summary>
    private static ItemData ReadSpell(TableRow row) => new()
    {
        ID = row.Int("ID"),
        Type = (ItemType)row.Int("Type"),
        targetType = (TargetType)row.Int("TargetType"),
        TypeID = row.Int4("TypeID"),
        locationType = (LocationType)row.Int("locationType"),
        LocationHelpValue = row.Float("LocationHelpValue"),
        cooltime = row.Float("cooltime"),
        IconID = row.Int("IconID"),
        CanManual = row.Int("CanManual") != 0,
        nameID = row.Int("nameID"),
        EffectRange = row.Float("EffectRange"),
        Quality = row.Int("Quality"),
        spellCamp = (SpellCamp)row.Int("SpellCampType"),
        Moving = row.Int("Moving") != 0,
        Running = row.Int("Running") != 0,
        Fighting = row.Int("Fighting") != 0,
        Recruitment = row.Int("Recruitment") != 0,
        Lengthoftime = row.Float("Lengthoftime"),
    };

    /// <summary>A spell and what its upgrades cost.</summary>
    public struct ItemDataAll
    {
        public ItemData ItemData;

        /// <summary>
        /// A default struct holds no array, so the getter gives an empty one instead of null.
        /// </summary>
        public int[] UpgradeChipCounts { readonly get => field ?? []; set; }

        public int[] UpgradeGemCounts { readonly get => field ?? []; set; }
    }

    /// <summary>One spell. Times are in seconds.</summary>
    public struct ItemData
    {
        public int ID;
        public ItemType Type;
        public TargetType targetType;

        /// <summary>The skill ids of a skill spell or the buff ids of a buff spell; 0 is an empty slot.</summary>
        public Int4 TypeID;
        public LocationType locationType;
        public float LocationHelpValue;
        public float cooltime;
        public int IconID;

        /// <summary>The player can aim it.</summary>
        public bool CanManual;
        public int nameID;
        public float EffectRange;
        public int Quality;
        public SpellCamp spellCamp;
        public float Lengthoftime;

        // The team states in which an AI may cast it.
        public bool Moving;
        public bool Running;
        public bool Fighting;
        public bool Recruitment;
    }

    /// <summary>What the player holds of one spell.</summary>
    public record struct LocalItemData(int itemID, int level, int chipCount)
    {
        /// <summary>
        /// Reads back what ToString writes. Both use the order id, level, chip count, so they must
        /// change together.
        /// </summary>
        public static LocalItemData Parse(string text)
        {
            var (id, level, chipCount) = ConvertTools.ParseRecord(text, nameof(LocalItemData));
            return new LocalItemData(id, level, chipCount);
        }

        public override readonly string ToString() => ConvertTools.ToRecord(itemID, level, chipCount);
    }
}
