/*
 * Checks how Picture.Halve shrinks RGBA texels.
 */
using Hordecrest.Desktop.Rendering;

namespace Hordecrest.Desktop.Tests.Rendering;

public sealed class PictureTests
{
    [Fact]
    public void HalvingAveragesEachChannelOnItsOwnDownToOneTexel()
    {
        using var half = Picture.Halve(2, 2, [255, 0, 10, 255, 255, 0, 20, 255, 255, 255, 30, 255, 255, 255, 40, 0]);
        using var again = Picture.Halve(half.Width, half.Height, half.Texels);

        // Green is (0 + 0 + 255 + 255) / 4 = 127.5, rounded to 128; alpha is 191.25, rounded to
        // 191. Halving a single texel leaves it unchanged.
        Assert.Equal([255, 128, 25, 191], half.Texels.ToArray());
        Assert.Equal([255, 128, 25, 191], again.Texels.ToArray());
    }
}
