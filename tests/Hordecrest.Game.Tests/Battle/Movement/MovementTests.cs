/*
 * Checks where soldiers are meant to stand and how teams and soldiers get there. The first tests
 * call the packing of TargetPointMapData directly; the others run a staged battle and compare
 * positions with each soldier's slot, its targetPoint in the team's own frame. Moves are ordered
 * by writing PlayerMove, and some tests switch systems off so that a state set by hand is not
 * worked on by them.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class MovementTests : IDisposable
{
    private readonly StagedBattle battle = new();

    /// <summary>
    /// The battle is built by the field initializer before this runs. With the joystick off, it
    /// cannot overwrite the PlayerMove values that tests set.
    /// </summary>
    public MovementTests() => Joystick.It.Enabled = false;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void TwentyEqualSquaresPackFourToARow()
    {
        // Twenty squares of side 1.6 have sides adding up to 32, which gives a width of about 7.07
        // and room for four in a row. The first centre is half a side in from the left, -3.54 +
        // 0.8 = -2.74, and the packer's Y is the negative of the slot's Z, so rows run from front
        // to back.
        float width = 1.25f * MathF.Sqrt(32);
        var skyline = new TargetPointMapData();
        skyline.Start(-width / 2, width / 2, 0.3f - width / 2);

        foreach (float z in new[] { 2.44f, 0.84f, -0.76f, -2.36f, -3.96f })
        {
            foreach (float x in new[] { -2.74f, -1.14f, 0.46f, 2.06f })
            {
                Assert.True(skyline.Place(1.6f, out var center));
                Assert.Equal(x, center.X, 0.01f);
                Assert.Equal(z, -center.Y, 0.01f);
            }
        }
        // A square wider than the whole outline has no place and must be refused.
        Assert.False(skyline.Place(width + 1, out _));
    }

    [Fact]
    public void NoSquareIsSetOverAHigherStepOfTheOutline()
    {
        var skyline = new TargetPointMapData();
        skyline.Start(0, 4.5f, 0);
        var squares = new List<(Vector2 Center, float Side)>();
        // Sides of 1, 2 and 1 leave an uneven outline across the width of 4.5, so the square of
        // 3.5 has to span several steps and rest on the highest of them.
        foreach (float side in new[] { 1, 2, 1, 3.5f })
        {
            if (skyline.Place(side, out var center))
                squares.Add((center, side));
        }

        Assert.All(squares.SelectMany((a, i) => squares.Skip(i + 1), (a, b) => (a, b)), pair =>
        {
            var apart = Vector2.Abs(pair.a.Center - pair.b.Center);
            // Two squares overlap only if their centres are closer than half the sum of their
            // sides on both axes. The small allowance lets edges touch.
            float reach = (pair.a.Side + pair.b.Side) / 2 - 1e-3f;
            Assert.False(apart.X < reach && apart.Y < reach, $"{pair.a} overlaps {pair.b}");
        });
    }

    [Fact]
    public void AMixedArmySettlesInLinesBehindItsKing()
    {
        var archers = battle.AddSoldiers(battle.Player, SoldierTypes.Archer, 12);
        var spearmen = battle.AddSoldiers(battle.Player, SoldierTypes.Infantry, 12);
        battle.AddSoldiers(battle.Player, SoldierTypes.Brute, 3);
        battle.RunSeconds(8);

        var army = battle.SoldiersOf(battle.Player);
        // A soldier takes a square of its diameter plus 0.6, and the block's width grows with the
        // root of the summed sides. The king's slot lies 0.6 in front of the block's front edge,
        // as a larger Z is further forward.
        float width = 1.25f * MathF.Sqrt(army.Sum(soldier => 2 * battle.Get<SoldierProperty>(soldier).physicRadius + 0.6f));
        Assert.Equal(width / 2 + 0.6f, Slot(battle.KingOf(battle.Player)).Z, 0.001f);
        Assert.True(spearmen.Min(soldier => Slot(soldier).Z) >= archers.Max(soldier => Slot(soldier).Z) - 1.5f);
        Assert.Equal(army.Count, army.Select(Slot).Distinct().Count());

        // The team faces -z, so its frame is the world's turned half round.
        Assert.All(army, soldier => Assert.InRange((battle.PositionOf(soldier) + Slot(soldier)).XZ().Length(), 0, 0.6f));
    }

    /// <summary>
    /// The number seeds the shuffle, so a row that fails can be run again with the same order.
    /// </summary>
    public static TheoryData<string, int> Musters => new()
    {
        { "heavy", 1 }, { "heavy", 2 }, { "heavy", 3 }, { "heavy", 4 },
        { "mixed", 131 }, { "mixed", 136 }, { "mixed", 145 },
    };

    /// <summary>
    /// Soldiers are made in ranks behind the king in a shuffled order, so that many must cross the block to their slots.
    /// Heavy ones used to shoulder each other to a standstill, depending on the order. In a mixed army, mages and archers
    /// made in the front ranks were swept forwards by the comrades hurrying to the front, and took ten seconds to come
    /// back to the rear, or stepped aside into a spearman that walked head on into them and stepped aside the same way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Musters))]
    public void AStandingArmyFormsUpWhateverOrderItsSoldiersAreMadeIn(string army, int shuffle)
    {
        int[] mix = army == "heavy"
            ? [.. Enumerable.Repeat(SoldierTypes.Brute, 10), .. Enumerable.Repeat(SoldierTypes.Knight, 8),
                .. Enumerable.Repeat(SoldierTypes.Infantry, 8), .. Enumerable.Repeat(SoldierTypes.Archer, 6)]
            : [.. Enumerable.Repeat(SoldierTypes.Infantry, 16), .. Enumerable.Repeat(SoldierTypes.Archer, 16),
                .. Enumerable.Repeat(SoldierTypes.Knight, 8), .. Enumerable.Repeat(SoldierTypes.Mage, 8),
                .. Enumerable.Repeat(SoldierTypes.Brute, 6)];
        new Random(shuffle).Shuffle(mix);
        // The smallest square block that holds the army: 32 soldiers give ranks of 6, and 54 give
        // ranks of 8. In ranks of 6, soldier 7 has column 1 - 3 = -2 and row 1 + 1 = 2, so it is
        // made at (-2.4, 0, 2.4), behind the king.
        int rank = (int)MathF.Ceiling(MathF.Sqrt(mix.Length));
        foreach (var (i, type) in mix.Index())
        {
            var place = new Vector3(i % rank - rank / 2, 0, 1 + i / rank) * 1.2f;
            CreateTeamSystem.Self.CreateSoldier(battle.Player, type, 1, place, Quaternion.Identity, 0);
        }

        battle.RunSeconds(8);

        // The team faces -z, so its frame is the world's turned half round.
        var soldiers = battle.SoldiersOf(battle.Player);
        // The team stands at the origin, so a soldier in slot (1, 0, 2) belongs at (-1, 0, -2).
        // Adding the two gives zero there, and otherwise how far it is off.
        Assert.All(soldiers, soldier => Assert.InRange((battle.PositionOf(soldier) + Slot(soldier)).XZ().Length(), 0, 0.6f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(39)]
    [InlineData(100)]
    public void TheAnchorLeadsItsAverageSoldierByOneAndSlowsWithSize(int followers)
    {
        battle.AddSoldiers(battle.Player, SoldierTypes.Infantry, followers);
        float average = battle.SoldiersOf(battle.Player).Average(soldier => battle.Get<SoldierProperty>(soldier).moveSpeed);
        // The king counts too, hence the 1 added. The share is capped at 1, where Log2(1 + 1) = 1
        // applies the whole slowdown; a larger army gets no slower.
        float size = Math.Min((followers + 1) / WildDifficultyConfig.Value(TuningId.FullSlowdownSoldierCount), 1);
        float slowdown = MathF.Log2(1 + size) * WildDifficultyConfig.Value(TuningId.FullSlowdownFraction);

        // The short input must not slow the team, since only its direction counts. The 30 frames
        // make one second, so the distance covered equals the speed.
        battle.Get<PlayerMove>(battle.Player).input = new Vector3(0.2f, 0, 0);
        battle.RunFrames(30);

        Assert.Equal((average + 1) * (1 - slowdown), battle.PositionOf(battle.Player).X, 0.01f);
        Assert.Equal(1, battle.Get<TeamState>(battle.Player).Direction.X, 0.01f);
    }

    [Fact]
    public void TheAnchorStopsAtTheEdgeOfTheMapAndWhileItIsHeld()
    {
        battle.Teleport(battle.Player, 49, 0);
        battle.Get<PlayerMove>(battle.Player).input = Vector3.UnitX;
        battle.RunSeconds(1);
        // The anchor stops exactly on the edge at 50 and does not overshoot.
        Assert.Equal(50, battle.PositionOf(battle.Player).X);

        // The order now points away from the edge, so only the hold can keep the anchor there. A
        // held team still counts as moving.
        battle.Get<PlayerMove>(battle.Player) = new PlayerMove { input = -Vector3.UnitX, IsHolding = true };
        battle.RunSeconds(1);
        Assert.Equal(50, battle.PositionOf(battle.Player).X);
        Assert.True(battle.Get<TeamState>(battle.Player).IsMove);
    }

    [Fact]
    public void SoldiersOfAFightingTeamHoldTheirPlaceWhicheverWayTheyFace()
    {
        // The fight is declared by hand with no rival on the field, so the system that decides on
        // retreats is kept out of it.
        battle.Switch<TeamRetreatComputeSystem>(on: false);
        battle.Teleport(battle.Player, 20, 20);
        battle.Get<TeamState>(battle.Player).IsFighting = true;
        var soldiers = battle.AddSoldiers(battle.Player, SoldierTypes.Infantry, 20);
        // Multiples of 17 from 0 to 323 turn each soldier a different way. State and rotation are
        // set together so that they agree.
        foreach (var (i, soldier) in soldiers.Index())
            battle.Get<SoldierState>(soldier).Rotate = battle.Get<Rotation>(soldier).Value = Mathx.Euler(0, i * 17, 0);
        battle.RunSeconds(1);
        var before = soldiers.ConvertAll(battle.PositionOf);

        battle.RunSeconds(3);

        Assert.All(soldiers, (soldier, i) => Assert.InRange(Vector3.Distance(before[i], battle.PositionOf(soldier)), 0, 0.05f));
    }

    [Fact]
    public void ASoldierMadeInAFightStandsWhereItWasMade()
    {
        battle.Switch<SkillUpdateSystem>(on: false);
        battle.Teleport(battle.Player, 30, 30);
        var rival = battle.AddRival(30, 26);
        battle.Game.RunUntil(() => battle.Get<TeamState>(battle.Player).IsFighting);
        var archer = battle.AddSoldiers(battle.Player, SoldierTypes.Archer)[0];
        var madeAt = battle.PositionOf(archer);

        battle.RunSeconds(3);

        // The archer has found the rival's king as its target, so it stays put because it can
        // fight from there and not for want of an enemy.
        Assert.Equal(battle.KingOf(rival), battle.Get<SoldierState>(archer).SkillTarget);
        Assert.InRange(Vector3.Distance(madeAt, battle.PositionOf(archer)), 0, 1);
    }

    /// <summary>
    /// With a target the archer walks until it is within 1 of its stand point. Without one it gives
    /// up on the way, still further off. In both cases it must then stand still for the last
    /// second.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APushedFighterWalksBackUntilItIsNearItsStandPointOrLosesItsTarget(bool keepsTarget)
    {
        var archer = PushAFightingArcher();
        battle.Get<SoldierState>(archer).HasAttackTarget = keepsTarget;
        battle.RunSeconds(2);
        var stoppedAt = battle.PositionOf(archer);

        battle.RunSeconds(1);

        Assert.Equal(keepsTarget, Vector3.Distance(battle.Get<SoldierState>(archer).FightingStandPoint, stoppedAt) <= 1);
        Assert.InRange(Vector3.Distance(stoppedAt, battle.PositionOf(archer)), 0, 0.05f);
    }

    [Fact]
    public void ATeamOnTheMoveStartsNoFightUntilItStops()
    {
        // Holding counts as moving, so the enemy is noticed but no fight begins. One frame after
        // the release it does.
        battle.Get<PlayerMove>(battle.Player).IsHolding = true;
        battle.AddRival(4, 0);
        battle.RunSeconds(1);
        Assert.True(battle.Get<TeamState>(battle.Player) is { IsAnyEnemyInAlertArea: true, IsFighting: false });

        battle.Get<PlayerMove>(battle.Player).IsHolding = false;
        battle.RunFrames();
        Assert.True(battle.Get<TeamState>(battle.Player).IsFighting);
    }

    /// <summary>An archer with a target in reach, who has just set off back to its stand point.</summary>
    private Entity PushAFightingArcher()
    {
        battle.Switch<SkillUpdateSystem>(on: false);
        battle.AddRival(0, -4);
        battle.Game.RunUntil(() => battle.Get<TeamState>(battle.Player).IsFighting);
        var archer = battle.AddSoldiers(battle.Player, SoldierTypes.Archer)[0];
        // The archer must have found its target before the check system goes off, because nothing
        // would give it one afterwards.
        battle.Game.RunUntil(() => battle.Get<SoldierState>(archer) is { HasAttackTarget: true, GoGoGo: false });
        battle.Switch<CanAttackCheckSystem1>(on: false);
        battle.Switch<TeamRetreatComputeSystem>(on: false);

        // The push writes the position directly. A velocity above 1 along X then shows that the
        // archer has turned back towards where it stood.
        battle.Get<Translation>(archer).Value.X -= 2;
        battle.Game.RunUntil(() => battle.Get<PhysicsBody>(archer).Velocity.X > 1);
        return archer;
    }

    private Vector3 Slot(Entity soldier) => battle.Get<SoldierProperty>(soldier).targetPoint;
}
