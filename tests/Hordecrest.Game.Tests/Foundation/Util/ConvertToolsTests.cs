/*
 * Pins the texts that ConvertTools writes for big numbers and the values it reads back from
 * numbers, lists, vectors, colours and maps. Reading and writing are checked together where both
 * exist, by feeding the output of ToStringAll to the matching reader. Malformed input falls into
 * two groups that must stay apart: some texts quietly give zero or are skipped, others must throw
 * a FormatException.
 */
namespace Hordecrest.Game.Tests.Foundation;

public sealed class ConvertToolsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case and disposes it afterwards, so the locale lasts
    /// for one case. German notation has a decimal comma, while the texts expected here keep the
    /// point, and "0,5" must be refused.
    /// </summary>
    private readonly GermanLocale locale = new();

    public void Dispose() => locale.Dispose();

    /// <summary>
    /// The unit is settled before rounding, which is why 999999 rounds to 1000K and not to 1M.
    /// Cutting keeps one decimal without rounding up (1299 gives 1.2K), while rounding drops the
    /// decimals and sends a tie to the even neighbour: 1.5 and 2.5 both become 2. At 1E+81 the
    /// units have run out and the bare number remains.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("-5", "-5", "-5")]
    [InlineData("999", "999", "999")]
    [InlineData("1000", "1K", "1K")]
    [InlineData("1299", "1.2K", "1K")]
    [InlineData("1500", "1.5K", "2K")]
    [InlineData("2500", "2.5K", "2K")]
    [InlineData("999999", "999.9K", "1000K")]
    [InlineData("1234567", "1.2M", "1M")]
    [InlineData("1E+15", "1aa", "1aa")]
    [InlineData("1E+78", "1vv", "1vv")]
    [InlineData("1E+81", "1", "1")]
    public void ShortNumbersAreCutOrRoundedToEven(string number, string cut, string rounded)
    {
        var value = ConvertTools.ParseToBigInteger(number);
        Assert.Equal((cut, rounded), (ConvertTools.NumToString(value), ConvertTools.NumToString(value, round: true)));
    }

    [Fact]
    public void TheChinaEditionHasItsOwnUnits()
    {
        using var host = new Host(new HostOptions()).Provide(new LaunchOptions { ChinaEdition = true });
        Assert.Equal("1.2百万", ConvertTools.NumToString(1_234_567));
        // Indexes 18 and 26 share one unit, and 27 is past the end and gives an empty text instead
        // of throwing.
        Assert.Equal(["千极", "无量", "无量", ""], new[] { 17, 18, 26, 27 }.Select(ConvertTools.Getflag));
    }

    /// <summary>
    /// The mantissa counts only to its fifth decimal, so 1.234567E+6 loses the 7 and reads as
    /// 1,234,560. A plain decimal and a lower-case exponent give 0, whereas "1E+3" is among the
    /// texts that throw below.
    /// </summary>
    [Theory]
    [InlineData(" -123 ", -123)]
    [InlineData("2.3E+6", 2_300_000)]
    [InlineData("1.234567E+6", 1_234_560)]
    [InlineData("1.5", 0)]
    [InlineData("1e+6", 0)]
    public void BigIntegersAreReadExactly(string text, long expected) =>
        Assert.Equal(expected, ConvertTools.ParseToBigInteger(text));

    [Fact]
    public void ListsVectorsColoursAndMapsAreRead()
    {
        Assert.Empty(ConvertTools.ConvertStringToINTs(ConvertTools.ToStringAll<int>([])));
        Assert.Equal([5, -1], ConvertTools.ConvertStringToINTs(ConvertTools.ToStringAll([5, -1])));
        Assert.Equal([0.5f, 2f], ConvertTools.ConvertStringToFLOATs("0.5|2"));
        // Components missing from the text are filled with zero, but an empty text is refused, as
        // the next test shows.
        Assert.Equal(new Int3(7, 0, 0), ConvertTools.ConvertStringToINT3("7"));
        Assert.Equal(new Color(1, 0, 0), ConvertTools.ConvertStringToColor32("255|0|0|255"));
        // Only an entry with exactly one equals sign is kept; "b" and "c=2=3" are dropped without
        // an error.
        Assert.Equal("a=1", ConvertTools.DicTostring(ConvertTools.ConvertStringToDic_S_I("a=1|b|c=2=3")));
    }

    /// <summary>
    /// Assert.Throws accepts the exact type only, so an OverflowException for the channel value 256
    /// or an ArgumentException for the repeated key "a" would fail the test.
    /// </summary>
    [Fact]
    public void MalformedTextsAreRefused() => Assert.All(
        new Action[]
        {
            () => ConvertTools.ConvertStringToINTs("1|x"),
            () => ConvertTools.ConvertStringToFLOATs("0,5"),
            () => ConvertTools.ConvertStringToINT3(""),
            () => ConvertTools.ConvertStringToINT4("1|2|3|4|5"),
            () => ConvertTools.ConvertStringToColor32("1|2|3"),
            () => ConvertTools.ConvertStringToColor32("1|2|3|256"),
            () => ConvertTools.ConvertStringToDic_S_I("a=1|a=2"),
            () => ConvertTools.ParseToBigInteger("1E+3"),
        },
        read => Assert.Throws<FormatException>(read));
}
