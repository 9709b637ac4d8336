/*
 * Turns each soldier's state into a velocity and a facing for its physics body. On each update
 * OnUpdate picks the next slice by entity index and makes a Locomotion for each soldier in it.
 * Steer asks FindHeading for a goal and then has the soldier spin, turn, travel or brake, which
 * writes orders into SoldierState. HandToBody must come last, since it passes those orders on to
 * the body.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Steers soldiers to their slots or targets. Each pass takes one slice of them in turn, to spread the cost.</summary>
public sealed class CharacterControllerSystem1(BattleWorld battle) : BattleSystem(battle)
{
    private const int LargeBattleSoldiers = 300;
    private const int SmallBattleSlices = 2;
    private const int LargeBattleSlices = 3;
    private const float FlyingHeight = 2.5f;

    private readonly Query soldiers = battle.Entities.Query<Soldier, SoldierState, PhysicsBody>();
    private int whoCanDetect;

    protected override bool HasWork => soldiers.Any;

    private int DivideValue => soldiers.Count >= LargeBattleSoldiers ? LargeBattleSlices : SmallBattleSlices;

    protected override void OnUpdate()
    {
        int slices = DivideValue;
        // The comparison with >= also copes with a shrinking slice count. If the army falls below
        // 300 while whoCanDetect is 2, then 3 >= 2 brings it back to 0.
        whoCanDetect = whoCanDetect + 1 >= slices ? 0 : whoCanDetect + 1;

        foreach (var soldier in soldiers)
        {
            if (soldier.Entity.Index % slices != whoCanDetect)
                continue;

            var legs = new Locomotion(soldier, Time.Delta);
            ref var state = ref soldier.Get<SoldierState>();
            state.FreezeMove = Math.Max(state.FreezeMove - Time.Delta, 0);
            // Math.Max ends the countdown at exactly 0, which makes this equality test reliable.
            if (state.FreezeMove == 0)
                Steer(soldier, state, legs);
            legs.HandToBody();
        }
    }

    /// <summary>
    /// A soldier on Hold always counts as arrived, so it turns and brakes but does not walk. A
    /// chaser without a chosen skill counts as arrived too, and that test comes first so that Reach
    /// gets only a chosen skill's index.
    /// </summary>
    private static bool HasArrived(in Heading heading, int soldierType, in SoldierState state) => heading.Kind switch
    {
        Heading.Goal.Slot => heading.Distance < Heading.ArrivalDistance,
        Heading.Goal.Chase =>
            state.ToReleaseSkillIndex == SoldierState.NoSkill
            || heading.Distance <= Reach(soldierType, state.ToReleaseSkillIndex),
        _ => true,
    };

    private static float Reach(int soldierType, int skillIndex) =>
        SkillDataConfig.It.GetData(SoldierConfig1.It.GetData(soldierType).SkillTypes[skillIndex]).distance;

    private static Vector3 SlotPosition(in SoldierProperty property, in TeamState team)
    {
        // The team's direction turned a quarter to the right. For direction (0, 0, 1), position
        // (10, 0, 10) and a target point of X 2 and Z -3, right is (1, 0, 0) and the slot (12, 0,
        // 7).
        var right = new Vector3(team.Direction.Z, team.Direction.Y, -team.Direction.X);
        var slot = team.position + team.Direction * property.targetPoint.Z + right * property.targetPoint.X;
        return property.MoveType == MoveTypes.Flying ? slot.WithY(FlyingHeight) : slot;
    }

    private void Steer(EntityRow soldier, in SoldierState state, Locomotion legs)
    {
        var heading = FindHeading(soldier, state);
        if (state.BeenFlow > 0)
        {
            legs.SpinInTheAir();
        }
        else if (state.IsDizzy <= 0 && !state.IsAttackTime)
        {
            legs.Turn(heading);
            if (!state.IsSkillReleasing && !HasArrived(heading, soldier.Get<Soldier>().type, state))
            {
                legs.Travel(heading);
                return;
            }
        }
        // Reached by each soldier that does not travel: lifted, dizzy, attacking, releasing a
        // skill or arrived. Only a chaser stands its ground.
        legs.Brake(standGround: heading.Kind == Heading.Goal.Chase);
    }

    private Heading FindHeading(EntityRow soldier, in SoldierState state)
    {
        ref readonly var property = ref soldier.Get<SoldierProperty>();
        ref readonly var target = ref Snapshot.soldierMaps.Find(state.SkillTarget);
        var position = soldier.Get<Translation>().Value;
        Entities.TryGet(soldier.Get<Soldier>().team, out TeamState team);

        // The first case that fits wins. A target missing from the snapshot does not count, so its
        // hunter holds or returns to its slot. Hold aims along the current facing to give the
        // heading a direction.
        var (kind, toGoal) =
            state.HasAttackTarget && !target.entity.IsNull ? (Heading.Goal.Chase, target.translation - position)
            : team.IsFighting ? (Heading.Goal.Hold, soldier.Get<Rotation>().Value.Forward() * Heading.ArrivalDistance)
            : (Heading.Goal.Slot, SlotPosition(property, team) - position);
        return new Heading(kind, toGoal, soldier.Entity, property, team);
    }
}
