/*
 * Pins the wording helpers of UtinityLogic: countdown texts, the names of effects and the format
 * of their amounts.
 */
namespace Hordecrest.Game.Tests.Foundation;

public sealed class WordingTests : IDisposable
{
    private readonly GermanLocale locale = new();

    public void Dispose() => locale.Dispose();

    /// <summary>
    /// Negative time is shown as zero, and hours are not carried into days: 90061 seconds is 25 *
    /// 3600 + 61, hence 25:01:01.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(61, "01:01")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(90061, "25:01:01")]
    public void CountdownsShowHoursOnlyWhenThereAreSome(int seconds, string expected) =>
        Assert.Equal(expected, UtinityLogic.IntToTimeString(seconds));

    [Fact]
    public void EffectsAreNamedAndMeasuredByTheirStatistic()
    {
        using var game = GameRun.Launch();
        foreach (var (property, key) in new[] { (0, 364), (12, 376), (14, 377), (17, 380), (18, 370) })
            Assert.Equal(LanguageConfig.Get(key), UtinityLogic.PropToString(property));
        Assert.Equal("", UtinityLogic.PropToString(13) + UtinityLogic.PropToString(19));

        // A FIX amount is printed as it stands with two decimals, and property 18 merely gains a
        // percent sign. A PER amount is a fraction, so 0.125 is multiplied by 100 and shown with
        // one decimal.
        Assert.Equal("12.50", UtinityLogic.ValueTypeToString(5, BuffConfig.ValueType.FIX, 12.5f));
        Assert.Equal("12.50%", UtinityLogic.ValueTypeToString(18, BuffConfig.ValueType.FIX, 12.5f));
        Assert.Equal("12.5%", UtinityLogic.ValueTypeToString(5, BuffConfig.ValueType.PER, 0.125f));
    }
}
