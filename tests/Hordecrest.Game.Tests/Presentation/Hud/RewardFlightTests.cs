/*
 * Checks the two flights of reward icons on a bare host, without a battle. An icon gets its flight
 * component, time runs, and its position is compared with the goal before and after arrival.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class RewardFlightTests : IDisposable
{
    private static readonly Vector3 Counter = new(300, 800, 0);

    private readonly Host host = new(new HostOptions());
    private readonly RectTransform icon = RectTransform.Create("Icon", Canvas.Create("Rewards", 0).Transform);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Half the time for a quarter of the height is the law of free fall: 650 * 0.5 * 0.5 = 162.5.
    /// </summary>
    [Theory]
    [InlineData(650, 1)]
    [InlineData(162.5f, 0.5)]
    public void A_coin_drops_for_a_time_that_its_height_sets_and_ends_in_its_counter(float height, double seconds)
    {
        icon.Add(new GoldGetEffect1()).Shoot(Vector3.UnitY * height, Vector3.Zero, Counter);
        host.RunSeconds(seconds - 0.1);
        Assert.NotEqual(Vector3.Zero, icon.LocalPosition);
        host.RunSeconds(0.15);
        Assert.Equal(Vector3.Zero, icon.LocalPosition);

        host.RunSeconds(3);
        Assert.True(icon.IsDestroyed);
        // The icon's position can still be read after it is destroyed, which shows where it ended.
        Assert.InRange(Vector3.Distance(icon.LocalPosition, Counter), 0, 0.5f);
    }

    [Fact]
    public void A_spent_icon_follows_its_target_and_is_gone_a_second_after_it_arrives()
    {
        var target = RectTransform.Create("Target", icon.Parent!);
        icon.Add(new UI_Fly_2_Target()).Init(seconds: 1, target, Vector3.Zero, curveradius: 0);
        host.RunSeconds(0.5);
        target.Position += Counter;
        host.RunSeconds(0.6);
        // The target moved about 854 units in mid-flight, so an icon bound for its old place would
        // miss the allowed 43 by far.
        Assert.InRange(Vector3.Distance(icon.Position, target.Position), 0, Counter.Length() / 20);

        host.RunSeconds(1);
        Assert.True(icon.IsDestroyed);
    }
}
