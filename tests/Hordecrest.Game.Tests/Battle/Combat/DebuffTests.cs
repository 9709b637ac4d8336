/*
 * Checks how timed buffs change a soldier: stats by fixed amount or percentage, stuns, change of
 * side, and the pace at which many requests are handled. Buff builds a plain request that a test
 * varies using with, Give queues it through DebuffUpdateSystem, and the battle must run before
 * anything shows. Active buffs are DebuffComponent entities, so counting those tells how many were
 * taken up or are left.
 */
using static Hordecrest.Game.Foundation.BuffConfig;

namespace Hordecrest.Game.Tests.Battle;

public sealed class DebuffTests : CombatTest
{
    [Fact]
    public void Every_stat_buff_changes_its_own_stat_at_each_interval_and_takes_it_all_back()
    {
        var soldier = Place(Rival, 4, 0);
        var ids = Enum.GetValues<PropertyType>();
        double[] Read() => [.. ids.Select(id => ValueOf(soldier, id))];
        var before = Read();

        PropertyType[] unbuffable = [PropertyType.max_hp, PropertyType.hp, PropertyType.turncoat, PropertyType.AttackDistanceP];
        foreach (var id in ids.Except(unbuffable))
        {
            // The buff acts at once and again at 0.3 seconds, so at 0.45 the stat is up by 2 * 2 =
            // 4. It ends at 0.5, and by 0.75 both steps must be undone, with the other stats
            // untouched throughout.
            Give(soldier, Buff(id, 2) with { continueTime = 0.5f, updateInterval = 0.3f });
            Battle.RunSeconds(0.45);
            Assert.Equal(before.Select((value, i) => Math.Round(ids[i] == id ? value + 4 : value, 4)), Read());

            Battle.RunSeconds(0.3);
            Assert.Equal(before, Read());
        }
    }

    /// <summary>
    /// With a quarter added, the gains follow from the base: 25 on an attack of 100, but 0 on a
    /// critical chance that starts at 0.
    /// </summary>
    [Theory]
    [InlineData(PropertyType.move_speed, 1)]
    [InlineData(PropertyType.critHurt, 0.5)]
    [InlineData(PropertyType.atk, 25)]
    [InlineData(PropertyType.atk_speed, 0.25)]
    [InlineData(PropertyType.critP, 0)]
    public void A_percentage_is_a_share_of_the_stats_base(PropertyType id, double gain)
    {
        var soldier = Place(Rival, 4, 0);
        double before = ValueOf(soldier, id);

        Give(soldier, Buff(id, 0.25f, BuffConfig.ValueType.PER));
        Battle.RunFrames(3);

        Assert.Equal(before + gain, ValueOf(soldier, id), precision: 4);
    }

    [Fact]
    public void Stuns_stack_to_their_limit_and_do_not_take_on_the_immune()
    {
        var (soldier, immune) = (Place(Rival, 4, 0), Place(Rival, 6, 0));
        State(immune).CantControl = 1;
        var stun = Buff(default, 1) with { rangeType = RangeValueType.State, rangeValue = (int)StateType.vertiginous };

        for (int i = 0; i < 4; i++)
        {
            // Four stuns are given with a limit of 2, and IsDizzy counts those in force, so it
            // stops at 2. It has to come back to exactly 0 when they run out.
            Give(soldier, stun with { debuffLayer = 2 });
            Give(immune, stun);
            Battle.RunFrames(3);
        }
        Assert.Equal((2, 0), (State(soldier).IsDizzy, State(immune).IsDizzy));

        Battle.RunSeconds(1.2);
        Assert.Equal((0, 0), (State(soldier).IsDizzy, State(immune).IsDizzy));
        Assert.Empty(Battle.All<DebuffComponent>());
    }

    [Fact]
    public void Several_turncoat_buffs_make_one_soldier_of_their_victim_and_none_of_a_king()
    {
        var (victim, king) = (Place(Rival, 4, 0, SoldierTypes.Mage), Place(Rival, 6, 0, SoldierTypes.King));
        // The limit of 9 lets both buffs on the victim through, so it is not stacking that
        // prevents a second mage.
        var turncoat = Buff(PropertyType.turncoat, 1) with { updateInterval = 0, debuffLayer = 9 };

        foreach (var target in new[] { victim, victim, king })
            Give(target, turncoat);
        Battle.RunSeconds(1);

        Assert.Equal([king], Battle.SoldiersOf(Rival));
        var types = Battle.SoldiersOf(Player).Select(soldier => Battle.Get<Soldier>(soldier).type);
        Assert.Equal([SoldierTypes.Mage, SoldierTypes.King], types.Order());
        Assert.Empty(Battle.All<DiedBody>());
    }

    /// <summary>
    /// A short queue is taken whole, a long one in part: the first batches match 12 / 4 at quality
    /// 0, 25 / 3 rounded down at 1 and 60 / 2 at 2. The limit of 100 is above the largest count, so
    /// no request is refused and each adds its 1 to the attack in the end.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 9)]
    [InlineData(0, 12, 3)]
    [InlineData(1, 25, 8)]
    [InlineData(2, 59, 59)]
    [InlineData(2, 60, 30)]
    public void A_long_queue_is_worked_off_at_the_pace_of_the_quality_setting(int quality, int requests, int firstBatch)
    {
        var soldier = Place(Rival, 4, 0);
        GameInit.It.gameSetting.viewOnIndex = quality;

        for (int i = 0; i < requests; i++)
            Give(soldier, Buff(PropertyType.atk, 1) with { debuffLayer = 100 });
        Battle.RunFrames();
        Assert.Equal(firstBatch, Battle.All<DebuffComponent>().Count);

        Battle.RunFrames(5);
        Assert.Equal(100 + requests, Stats(soldier).atk);
    }

    /// <summary>
    /// The interval of 99 outlasts the duration of 1, so by default a buff acts just once.
    /// </summary>
    private static BuffData Buff(PropertyType id, float amount, BuffConfig.ValueType kind = BuffConfig.ValueType.FIX) => new()
    {
        debuffID = 9000,
        actor = ActorType.target,
        rangeType = RangeValueType.Property,
        rangeValue = (int)id,
        valueArgs = new ConputeValueArgs(kind, AddOrReduceType.add, amount),
        debuffLayer = 1,
        continueTime = 1,
        updateInterval = 99,
    };

    private void Give(Entity soldier, BuffData buff) => DebuffUpdateSystem.CreateDebuff(Entity.Null, Player, soldier, buff);

    private double ValueOf(Entity soldier, PropertyType id)
    {
        UtinityLogic.GetChangeProp(Stats(soldier), Battle.Get<SoldierProperty>(soldier), id, out double value);
        // Rounding removes float noise, so that values can be compared exactly.
        return Math.Round(value, 4);
    }
}
