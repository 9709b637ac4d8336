/*
 * Keeps the shown gold and gems in step with the profile through its change events. A gold gain is
 * stored as a start, a target and a speed, and CountGoldUp moves the shown number on each update;
 * a gem gain runs as a tween instead. A loss or an unchanged amount skips the animation and writes
 * the number directly.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The gold and gem counters, which count a gain up and show a loss at once.</summary>
public sealed partial class StartTopPanel
{
    private const float GemCountUpSeconds = 1;
    private const int MillisecondsPerSecond = 1000;

    private BigInteger lastGoldCount;
    private BigInteger GoldCount;
    private BigInteger goldAddSpeed;
    private float addGoldDelay;
    private Tween? gemCountUp;

    public required Text GoldCountText { get; init; }
    public required Text JewelCountText { get; init; }

    public void ShowGoldTextEffect(BigInteger count, BigInteger lastCount, float delay)
    {
        // The speed is the whole gain per second, so a count-up lasts about one second whatever
        // its size.
        if (lastCount < count)
            (lastGoldCount, GoldCount, goldAddSpeed, addGoldDelay) = (lastCount, count, count - lastCount, delay);
        else
            ShowPresentGold();
    }

    private void ShowGemTextEffect(int count, int lastCount)
    {
        // An older tween would go on writing its own numbers over the new ones.
        gemCountUp?.Kill();
        if (lastCount < count)
        {
            gemCountUp = Tween
                .Progress(this, GemCountUpSeconds, share => ShowGems(lastCount + (int)((count - lastCount) * share)))
                .OnComplete(() => ShowGems(count));
        }
        else
        {
            ShowGems(count);
        }
    }

    private void InitCounters()
    {
        var profile = GameInit.It;
        profile.GoldCountChange += ShowGoldTextEffect;
        profile.GemCountChange += (count, lastCount, _) => ShowGemTextEffect(count, lastCount);
        profile.EnargyPointCountChange += EnargyPointCountChange;
        ShowPresentGold();
        ShowGems(profile.GemCount);
        EnargyPointCountChange();
    }

    private void CountGoldUp()
    {
        if (lastGoldCount == GoldCount)
            return;

        // The count waits until the delay has dropped below zero.
        addGoldDelay -= Time.Delta;
        if (addGoldDelay >= 0)
            return;

        // A gain of 500 over a 20 ms frame steps 500 * 20 / 1000 = 10. For a gain of 30 the
        // division gives 0, so the minimum of 1 keeps the count moving.
        var step = BigInteger.Max(1, goldAddSpeed * (int)(Time.Delta * MillisecondsPerSecond) / MillisecondsPerSecond);
        lastGoldCount += step;
        // When less than a full step remains, it jumps to the profile's gold, so the number never
        // passes the target.
        if (GoldCount - lastGoldCount < step)
            ShowPresentGold();
        else
            GoldCountText.Value = ConvertTools.NumToString(lastGoldCount);
    }

    /// <summary>Also ends a running count-up.</summary>
    private void ShowPresentGold()
    {
        lastGoldCount = GoldCount = GameInit.It.GoldCount;
        GoldCountText.Value = ConvertTools.NumToString(GoldCount);
    }

    private void ShowGems(int count) => JewelCountText.Value = count.ToText();
}
