/*
 * Checks how touches become orders for the player's team, from the queued input through Joystick
 * to PlayerMove and the team's position. Each test gets a fresh battle that has already run for
 * five seconds. Queued touches take effect only when frames run, and Orders looks the component up
 * anew at each use.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Thumb = new(540, 700);

    private readonly StagedBattle battle = new();

    public JoystickTests() => battle.RunSeconds(5);

    private ref PlayerMove Orders => ref battle.Get<PlayerMove>(battle.Player);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void ADragMovesTheTeamTheSameWayOnScreenUntilItIsReleased()
    {
        DragTo(Thumb + new Vector2(300, 300));
        battle.RunSeconds(0.5);

        // The order is a direction in the world while the drag was on the screen, so both its ends
        // are projected before comparing. Only the signs are checked, because perspective changes
        // the angle.
        var onScreen = ScreenPoint(Orders.input) - ScreenPoint(Vector3.Zero);
        Assert.Equal(1, Orders.input.Length(), 0.001f);
        Assert.True(onScreen.X > 0 && onScreen.Y > 0);
        Assert.True(battle.PositionOf(battle.Player).Length() > 1);

        InputSystem.Queue.Release(Thumb);
        battle.RunFrames(2);
        Assert.Equal(Vector3.Zero, Orders.input);
    }

    [Fact]
    public void ASmallDeflectionBecomesAHoldAfterHalfASecond()
    {
        // A deflection of 12 pixels is too small to steer. It is no hold yet at 0.3 seconds, but
        // is one at 0.6.
        DragTo(Thumb + new Vector2(12, 0));
        battle.RunSeconds(0.3);
        Assert.False(Orders.IsHolding);
        battle.RunSeconds(0.3);
        Assert.True(Orders.IsHolding);
    }

    [Fact]
    public void ATapOnTheGroundWalksTheTeamThere()
    {
        var goal = new Vector3(4, 0, 5);
        InputSystem.Queue.Click(ScreenPoint(goal));
        battle.RunSeconds(3);

        Assert.InRange(Vector3.Distance(goal, battle.PositionOf(battle.Player)), 0, 0.41f);
        Assert.Equal(Vector3.Zero, Orders.input);
    }

    [Fact]
    public void ATapBesideAWildSoldierFetchesItsTeam()
    {
        var wild = battle.AddWild(0, 11, SoldierTypes.Archer, count: 1);
        battle.RunSeconds(2);
        // The tap lands 1.5 to the side of the wild team, so picking must allow for a near miss.
        InputSystem.Queue.Click(ScreenPoint(battle.PositionOf(wild) + Vector3.UnitX * 1.5f));
        battle.RunFrames(3);
        Assert.Equal(wild, Joystick.TeamSelected.TeamEntity);

        battle.RunSeconds(4);
        Assert.Equal(2, battle.SoldiersOf(battle.Player).Count);
        Assert.True(Joystick.TeamSelected.TeamEntity.IsNull);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARivalWhoseCircleTouchesThePlayersIsChasedOnlyWithLockingOn(bool locking)
    {
        Joystick.AutoFocusTeam = locking;
        var ahead = CameraFollowSystem.camera.Transform.Rotation.Forward().XZ().Normalized();
        // The rival stands 2 beyond the player's alert range, so the circles meet although its
        // centre is still outside. Placing it along the camera's view, flattened to the ground,
        // puts it ahead on screen.
        var place = ahead * (battle.Get<TeamState>(battle.Player).AlertRange + 2);
        var rival = battle.AddRival(place.X, place.Y);
        battle.RunSeconds(1.5);

        Assert.Equal(locking ? rival : Entity.Null, Joystick.TeamSelected.TeamEntity);
        Assert.Equal(locking, battle.Get<TeamState>(battle.Player).IsFighting);
    }

    [Fact]
    public void ATappedRivalIsChasedUntilItsTeamEnds()
    {
        var rival = battle.AddRival(0, 11);
        battle.RunSeconds(1);
        // The tap aims one unit above the ground, at the king's body instead of its feet.
        InputSystem.Queue.Click(ScreenPoint(battle.PositionOf(battle.KingOf(rival)) + Vector3.UnitY));
        battle.RunFrames(3);
        Assert.Equal(rival, Joystick.TeamSelected.TeamEntity);
        Assert.Equal(1, Orders.input.Z, 0.01f);

        // The chase must end with its target: one frame later both the selection and the order are
        // cleared.
        battle.WipeOut(rival);
        battle.RunFrames();
        Assert.True(Joystick.TeamSelected.TeamEntity.IsNull);
        Assert.Equal(Vector3.Zero, Orders.input);
    }

    private static Vector2 ScreenPoint(Vector3 position) => CameraFollowSystem.camera.WorldToScreenPoint(position).XY();

    private void DragTo(Vector2 point)
    {
        InputSystem.Queue.Press(Thumb);
        battle.RunFrames();
        InputSystem.Queue.Move(point);
    }
}
