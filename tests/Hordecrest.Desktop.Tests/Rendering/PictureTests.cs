using Hordecrest.Desktop.Rendering;

namespace Hordecrest.Desktop.Tests.Rendering;

public sealed class PictureTests
{
    [Fact]
    public void HalvingAveragesEachChannelOnItsOwnDownToOneTexel()
    {
        var square = new Picture(2, 2, [255, 0, 10, 255, 255, 0, 20, 255, 255, 255, 30, 255, 255, 255, 40, 0]);

        Assert.Equal([255, 128, 25, 191], square.Halved().Texels);
        Assert.Equal([255, 128, 25, 191], square.Halved().Halved().Texels);
    }
}
