/*
 * Runs FramePacer on a made-up clock for ten seconds and counts the frames it hands out.
 */
using Hordecrest.Desktop.Windowing;

namespace Hordecrest.Desktop.Tests.Windowing;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 1, 600)]
    [InlineData(30, 1, 300)]
    [InlineData(60, 45, 600)]
    [InlineData(30, 100, 300)]
    [InlineData(60, 250, 40 * FramePacer.MostFramesPerPicture)]
    public void TenSecondsHoldTheRightFramesUnlessPicturesAreFarTooSlow(int rate, int pictureMilliseconds, int expected)
    {
        var pacer = new FramePacer();
        var (frames, dropped, lastTaken) = (0, TimeSpan.Zero, TimeSpan.Zero);
        for (var now = TimeSpan.Zero; now.TotalSeconds < 10; now += TimeSpan.FromMilliseconds(pictureMilliseconds))
        {
            // The wait is added to the clock instead of slept, so the test takes no real time.
            now += pacer.TimeToWait(now);
            frames += pacer.TakeFrames(now, rate);
            dropped += pacer.Dropped;
            lastTaken = now;
        }

        Assert.InRange(frames, expected - FramePacer.MostFramesPerPicture, expected + FramePacer.MostFramesPerPicture);
        // Time is either played as frames or reported as dropped; at 250 ms a picture the cap
        // makes the second part large.
        Assert.Equal(lastTaken.TotalSeconds, (double)frames / rate + dropped.TotalSeconds, tolerance: 0.05);
    }
}
