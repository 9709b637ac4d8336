/*
 * Checks how tables are read from JSON: variants, lookups by key and by index, and what happens
 * when a row, a file or the JSON itself is bad. A Host built by TestTable.HostWith or by hand
 * supplies the content, and Init reports the outcome as a TableLoadResult.
 */
namespace Hordecrest.Game.Tests.Foundation;

public sealed class TableLoadingTests
{
    private const string Tuning = "WildDifficultyConfig";

    [Theory]
    [InlineData("a")]
    [InlineData("b")]
    public void EveryRealTableLoadsWhole(string variant)
    {
        using var locale = new GermanLocale();
        using var host = TestTable.HostWith();
        // Chooses the variant, so it must be set before the tables are first used.
        Utility.AorB = variant;

        Assert.All(TableCatalogue.All, table => Assert.True(table.Length > 0, table.ExcelName));
        // Each TuningId needs a row in both variants, so a new member fails here until both files
        // have it.
        Assert.All(Enum.GetValues<TuningId>(), id => Assert.True(WildDifficultyConfig.It.HasKey((int)id), id.ToString()));
        Assert.Empty(((MemoryLog)host.LogSink).Errors);
    }

    [Fact]
    public void RowsAreFoundByKeyAndInFileOrder()
    {
        // Numbers may be written as text and unknown columns are ignored. Key 9 comes first in the
        // file, so index order is not key order.
        using var host = TestTable.HostWith((Tuning, """[{"id": 9, "BasicP": "1.5", "note": 1}, {"id": "7", "BasicP": 2}]"""));
        var table = WildDifficultyConfig.It;

        Assert.Equal((1.5f, 2f), (table.GetDataByIndex(0)!.BasicP, table.GetData(7)!.BasicP));
        Assert.All([table.GetData(8), table.GetDataByIndex(-1), table.GetDataByIndex(2)], Assert.Null);
        // An unknown level gives a row of zeros with empty lists instead of null.
        Assert.Equal(0, LevelConfig.It.GetData(999).up_score);
        Assert.Empty(LevelConfig.It.GetData(999).AI);
    }

    [Theory]
    [InlineData("""{"id": 2, "BasicP": "x"}""")]
    [InlineData("""{"id": 1, "BasicP": 5}""")]
    [InlineData("""{"id": 7.5, "BasicP": 5}""")]
    [InlineData("""{"id": 99999999999, "BasicP": 5}""")]
    [InlineData("""{"BasicP": 5}""")]
    [InlineData("12")]
    public void ABadRowEndsTheTable(string row)
    {
        using var host = TestTable.HostWith((Tuning, $$"""[{"id": 1, "BasicP": 1}, {{row}}, {"id": 3, "BasicP": 3}]"""));
        var table = new WildDifficultyConfig();

        Assert.Equal(TableLoadResult.BadRow, table.Init("a"));
        // Rows before the bad one stay and the good row after it is not read.
        Assert.Equal((1, 1f), (table.Length, table.GetData(1)!.BasicP));
        Assert.StartsWith(row, Assert.Single(((MemoryLog)host.LogSink).Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void AVariantIsReadOnceEvenWhenItsFileIsMissing()
    {
        var content = new MemoryContent().WithText(TableVariant.PathOf(Tuning, "a"), """[{"id": 1, "BasicP": 1}]""");
        using var host = new Host(new HostOptions { Content = content });
        var table = WildDifficultyConfig.It;

        Assert.Equal((TableLoadResult.AlreadyLoaded, 1), (table.Init("a"), table.Length));
        // A missing file empties the table but still counts as the variant held, so asking for it
        // again does not search again.
        Assert.Equal((TableLoadResult.FileMissing, 0), (table.Init("b"), table.Length));
        Assert.Equal((TableLoadResult.AlreadyLoaded, 0), (table.Init("b"), table.Length));
        Assert.Equal((TableLoadResult.Loaded, 1), (table.Init("a"), table.Length));
    }

    [Fact]
    public void ATableThatIsNotJsonStopsTheStartAndIsNamed()
    {
        // Broken JSON throws and ends the launch, unlike a bad row, which only cuts the table
        // short.
        var error = Assert.Throws<InvalidDataException>(() => GameRun.Launch(new GameRunSetup().WithTable("EquipBox", "[{")));
        Assert.Contains("EquipBox.json", error.Message, StringComparison.Ordinal);
    }
}
