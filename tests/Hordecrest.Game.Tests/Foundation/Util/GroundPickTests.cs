/*
 * Checks that Utility.ScreenToPlanePoint extends the line through two points to height zero in
 * either direction: from (0, 10) through (1, 11) it climbs, so it meets the ground behind the
 * start at x = -10. A level line never meets it and gives back the start.
 */
namespace Hordecrest.Game.Tests.Foundation;

public sealed class GroundPickTests
{
    [Theory]
    [InlineData(1f, 9f, 10f, 0f)]
    [InlineData(1f, 11f, -10f, 0f)]
    [InlineData(1f, 10f, 0f, 10f)]
    public void ALineMeetsTheGroundWhereverItIsHeaded(float towardsX, float towardsY, float x, float y)
    {
        var start = new Vector3(0f, 10f, 0f);
        Assert.Equal(new Vector3(x, y, 0f), Utility.ScreenToPlanePoint(start, new Vector3(towardsX, towardsY, 0f)));
    }
}
