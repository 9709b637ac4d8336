namespace Hordecrest.Game.Foundation;

/// <summary>All the game's tables, by when they are loaded.</summary>
public static class TableCatalogue
{
    private static readonly Entry[] StartUpTables =
    [
        Table(() => WildConfig.It),
        Table(() => WildDifficultyConfig.It),
        Table(() => ProjectileConfig.It),
        Table(() => SoldierConfig1.It),
        Table(() => SkillDataConfig.It),
        Table(() => IconConfig.It),
        Table(() => BuffConfig.It),
        Table(() => SummomConfig.It),
        Table(() => SummonTemplateConfig.It),
        Table(() => SoldierSynthesisConfig.It),
        Table(() => AIArgConfig.It),
        Table(() => LevelConfig.It),
        Table(() => RankSettleConfig.It),
        Table(() => SoldierSperLevelConfig.It),
        Table(() => ItemConfig.It),
        Table(() => UnlockingRewardConfig.It),
        Table(() => LanguageConfig.It),
        Table(() => ChestBoxConfig.It),
        Table(() => ChestDropDataConfig.It),
        Table(() => EnchantmentDataConfig.It),
        Table(() => EnchantmentUIConfig.It),
        Table(() => SpellLevelDataConfig.It),
    ];

    // These keep the variant that was in force when they were first used.
    private static readonly Entry[] FirstUseTables =
    [
        Table(() => EquipConfig.It),
        Table(() => NickNameConfig.It),
        Table(() => WeightFactorConfig.It),
        Table(() => EquipBoxConfig.It),
        Table(() => ShopConfig.It),
        Table(() => SperShopConfig.It),
        Table(() => SoldierPropConfig.It),
    ];

    /// <summary>Every table, each loaded as it is reached.</summary>
    public static IEnumerable<ITable> All => StartUpTables.Concat(FirstUseTables).Select(entry => entry.Obtain());

    public static void LoadStartUpTables(string variant)
    {
        foreach (var entry in StartUpTables)
            entry.Obtain().Init(variant);
    }

    /// <summary>Finds a damaged file before the game starts, since a table may be first read in the middle of play.</summary>
    /// <exception cref="InvalidDataException">A file is not a JSON array.</exception>
    public static void VerifyFiles()
    {
        foreach (var entry in StartUpTables.Concat(FirstUseTables))
        {
            TableFile.Read(entry.FileName, TableVariant.A);
            TableFile.Read(entry.FileName, TableVariant.B);
        }
    }

    private static Entry Table<T>(Func<T> obtain) where T : class, ITable, new() => new(new T().ExcelName, obtain);

    private sealed record Entry(string FileName, Func<ITable> Obtain);
}
