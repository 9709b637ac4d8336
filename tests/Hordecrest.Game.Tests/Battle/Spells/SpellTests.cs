/*
 * Casts each spell in a small staged fight and compares the effect with the number in its
 * description. Every test has one ally beside the player's king and one enemy a few steps away.
 * `Cast` sends a spell through the same call as the game and returns whether it was accepted;
 * `Described` supplies the expected number for the level. The later tests cover refusal, the
 * choice of target and casting by rivals and by auto-play.
 */
namespace Hordecrest.Game.Tests.Battle;

/// <summary>Every spell of the real tables, held to the number that its description shows.</summary>
public sealed class SpellTests : CombatTest
{
    private const int FrostNova = 1, Charge = 2, Blizzard = 4, GlacialWard = 5, Meteor = 7, SpearLevy = 8, ArcherLevy = 9;
    private const int RoyalPact = 10, IceLances = 11, FireRain = 12, FlameTrap = 13, HealingLight = 14, WarHorn = 15;
    private const int Mutiny = 16, RoyalGuard = 17;

    private readonly Entity ally;
    private readonly Entity enemy;

    /// <summary>
    /// The enemy stands close enough for spells centred on the army to reach it, and the ally shows
    /// whether they spare their own side.
    /// </summary>
    public SpellTests() => (ally, enemy) = (Place(Player, 1.5f, 0), Place(Rival, 4, 0));

    public static TheoryData<int> Levels => [1, 5];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Frost_nova_freezes_the_enemies_around_the_army(int level)
    {
        Cast(FrostNova, level);
        // The described number is the freeze in seconds. The enemy is still frozen after that
        // time, because the effect starts a little later than the cast, and is free half a second
        // after.
        Battle.RunSeconds(Described(FrostNova, level));
        Assert.Equal((1, 0), (State(enemy).IsDizzy, State(ally).IsDizzy));
        Assert.True(Lost(enemy) > 0);

        Battle.RunSeconds(0.5);
        Assert.Equal(0, State(enemy).IsDizzy);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Charge_and_glacial_ward_strengthen_the_army_for_a_time(int level)
    {
        // Measured before the cast, to prove below that the speed returns to exactly this value.
        float speed = SpeedOf(ally);
        Cast(Charge, level);
        Cast(GlacialWard, level);
        Battle.RunSeconds(1);
        Assert.True(SpeedOf(ally) > speed);
        // Descriptions are in percent: 40 would mean an attack speed of 1.4 here, and a damage
        // factor of 0.6 for the ward.
        Assert.Equal(1 + Described(Charge, level) / 100, Stats(ally).atk_speed, tolerance: 0.001);
        Assert.Equal(1 - Described(GlacialWard, level) / 100, Stats(ally).ChangeDamagePer, tolerance: 0.001);
        Assert.Equal((1, 0, 1f), (State(ally).CantControl, State(enemy).CantControl, Stats(enemy).atk_speed));

        // One second has already passed, so this runs beyond the end of the charge.
        Battle.RunSeconds(Row(Charge).Lengthoftime);
        Assert.Equal(speed, SpeedOf(ally), tolerance: 0.001);
        Assert.Equal(0, State(ally).CantControl);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_blizzard_slows_the_enemies_in_it(int level)
    {
        Cast(Blizzard, level);
        Battle.RunSeconds(1);

        Assert.Equal(1 - Described(Blizzard, level) / 100, Stats(enemy).atk_speed, tolerance: 0.001);
        // The ally is not slowed and serves as the measure of normal speed.
        Assert.Equal(SpeedOf(ally) / 2, SpeedOf(enemy), tolerance: 0.001);
    }

    [Theory]
    [InlineData(Meteor, 1, 1)]
    [InlineData(Meteor, 5, 1)]
    [InlineData(IceLances, 1, 4)]
    [InlineData(IceLances, 5, 4)]
    [InlineData(FireRain, 1, 4)]
    [InlineData(FireRain, 5, 4)]
    [InlineData(FlameTrap, 1, 6)]
    [InlineData(FlameTrap, 5, 6)]
    public void A_harming_spell_takes_its_share_of_a_lone_enemys_health_with_each_hit(int spell, int level, int hits)
    {
        // Toughened, the enemy outlasts hits that add up to more than its life; only flames ignore that.
        Stats(enemy).ChangeDamagePer = 0.2f;
        float softening = spell == FlameTrap ? 1 : 0.2f;

        Cast(spell, level);
        Battle.RunSeconds(8);

        // Each hit takes the described percentage of full health. Six hits of 10 percent from the
        // trap would take 60 percent; the other spells are scaled by 0.2. The tolerance allows two
        // points of rounding for each hit.
        Assert.Equal(hits * FullHealth * Described(spell, level) / 100 * softening, Lost(enemy), tolerance: 2 * hits);
        Assert.Equal(0, Lost(ally));
        Assert.Empty(Battle.All<SummonComponent>());
    }

    [Fact]
    public void Ice_lances_slow_the_enemy_they_strike()
    {
        float speed = SpeedOf(enemy);
        // Keeps the enemy alive, so that its speed can still be read after the strike.
        Stats(enemy).ChangeDamagePer = 0.25f;

        Cast(IceLances);
        Battle.Game.RunUntil(() => Lost(enemy) > 0, withinSeconds: 3);
        Battle.RunFrames(3);

        Assert.True(SpeedOf(enemy) < speed);
        Assert.Equal(speed, SpeedOf(ally));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Healing_light_heals_only_allies(int level)
    {
        // Both are wounded, so that there is room to heal and a healed enemy would show.
        Stats(ally).hp = Stats(enemy).hp = 1000;

        Cast(HealingLight, level);
        Battle.RunSeconds(8);

        // Six pulses, each worth the described percentage of full health, with two points of
        // rounding allowed for each.
        Assert.Equal(1000 + 6 * FullHealth * Described(HealingLight, level) / 100, Stats(ally).hp, tolerance: 12);
        Assert.Equal(1000, Stats(enemy).hp);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_royal_guard_joins_the_army(int level)
    {
        Cast(RoyalGuard, level);
        Battle.RunSeconds(1);

        // The 2 are the king and the ally; the description gives the number of guards.
        Assert.Equal(2 + Described(RoyalGuard, level), Battle.Get<TeamData>(Player).SoldierCount);
        Assert.Empty(Battle.All<SummonComponent>());
    }

    [Fact]
    public void The_royal_pact_merges_a_pair()
    {
        Place(Player, -1.5f, 0);

        Cast(RoyalPact);
        Battle.RunSeconds(1);

        // The two soldiers become one of quality 1, and the king stays at 0.
        Assert.Equal([0, 1], Battle.SoldiersOf(Player).Select(soldier => Battle.Get<SoldierProperty>(soldier).quality).Order());
    }

    [Fact]
    public void A_mutiny_brings_enemies_over_and_loses_none()
    {
        Battle.AddSoldiers(Rival, SoldierTypes.Infantry, 14);

        Cast(Mutiny, level: 5, at: Battle.PositionOf(Rival) + 2 * Vector3.UnitZ);
        Battle.RunSeconds(1);

        // The king and the ally are not converts. The rival began with 14 infantry and the enemy,
        // so both sides together must still account for 15.
        int converts = Battle.SoldiersOf(Player).Count - 2;
        Assert.InRange(converts, 3, 14);
        Assert.Equal(15 - converts, Battle.SoldiersOf(Rival).Count);
    }

    [Theory]
    [InlineData(SpearLevy, true, false, false)]
    [InlineData(ArcherLevy, false, true, false)]
    [InlineData(WarHorn, false, false, true)]
    public void A_levy_runs_for_twenty_seconds(int spell, bool infantry, bool archers, bool any)
    {
        (bool, bool, bool) Flags()
        {
            var team = Battle.Get<TeamState>(Player);
            return (team.All_Infantry_Team, team.All_Archer_Team, team.RecruitAddOneSoldier);
        }

        Cast(spell);
        // The checks at 19.8 and 20.2 seconds enclose the end of the levy.
        Battle.RunSeconds(19.8);
        Assert.Equal((infantry, archers, any), Flags());

        Battle.RunSeconds(0.4);
        Assert.Equal((false, false, false), Flags());
    }

    [Theory]
    [InlineData(Meteor, false)]
    [InlineData(IceLances, false)]
    [InlineData(FireRain, false)]
    [InlineData(Mutiny, false)]
    [InlineData(Blizzard, true)]
    [InlineData(FrostNova, true)]
    public void Without_a_target_a_spell_that_needs_one_is_refused_and_releases_nothing(int spell, bool succeeds)
    {
        // The enemy stays on the field but no longer counts as a target.
        State(enemy).CantBeAttack = 1;

        Assert.Equal(succeeds, Cast(spell));
        Assert.Equal(succeeds, Battle.All<SkillComponent>().Count > 0);
    }

    [Fact]
    public void A_spell_prefers_the_selected_team_but_never_a_wild_one()
    {
        // The chosen soldier stands farther off than the enemy, so a hit on it shows that the
        // selection decided and not the distance.
        var other = Battle.AddRival(-7, 0, withKing: false);
        var chosen = Place(other, -7, 0);

        Cast(Meteor, selected: Battle.Get<TeamProperty>(other).Index);
        Battle.RunSeconds(1);
        Assert.Equal((true, false), (Lost(chosen) > 0, Lost(enemy) > 0));

        // The long recruit time keeps the wild team from joining during the test. The enemy is
        // still unhurt at this point, so any loss comes from the second cast, which must ignore
        // the wild selection.
        Battle.AddWild(0, -5, SoldierTypes.Infantry, 2, recruitSeconds: 99);
        Cast(Meteor, selected: UtilityStruct.WildSoldiersLayer);
        Battle.RunSeconds(1);
        Assert.True(Lost(enemy) > 0);
    }

    [Fact]
    public void A_rival_casts_the_first_spell_that_fits_its_state_and_then_waits_for_the_cooldown()
    {
        // The levy comes first but does not fit the rival's state, so it has to be passed over for
        // the meteor in the second slot.
        Battle.Get<TeamAIItem>(Rival) = new TeamAIItem { items = new Int3(SpearLevy, Meteor, 0), levels = new Int3(1, 1, 0) };
        Battle.Get<TeamAIState>(Rival).iArg.ItemReleaseP = 1;
        Battle.Get<TeamData>(Rival).RedSpellCoolTime_Per = 0.5f;
        Battle.Switch<TeamRetreatComputeSystem>(on: false);
        Battle.Get<TeamState>(Rival).IsFighting = false;
        Stats(ally).ChangeDamagePer = 0.25f;
        double blow = FullHealth * Described(Meteor, 1) / 100 * 0.25f;

        // Out of combat nothing is cast, although the release chance is 1.
        Battle.RunSeconds(3);
        Assert.Equal(0, Lost(ally));

        Battle.Get<TeamState>(Rival).IsFighting = true;
        // The team's factor halves the cooldown. One blow lands within this time, and the second
        // only after the wait is over.
        Battle.RunSeconds(Row(Meteor).cooltime / 2);
        Assert.Equal(blow, Lost(ally), tolerance: 2);

        Battle.RunSeconds(3);
        Assert.Equal(2 * blow, Lost(ally), tolerance: 4);
        Assert.False(Battle.Get<TeamState>(Rival).All_Infantry_Team);
    }

    [Fact]
    public void An_auto_played_cast_names_no_slot_of_the_spell_bar()
    {
        Battle.Get<TeamAIItem>(Player) = new TeamAIItem { items = new Int3(Meteor, 0, 0), levels = new Int3(1, 0, 0) };
        Battle.Get<TeamAIState>(Player).iArg.ItemReleaseP = 1;
        Battle.RunSeconds(2);
        // Even with a release chance of 1 the player's spells stay unused until auto-play is
        // switched on.
        Assert.Equal(0, Battle.Get<TeamAIItem>(Player).cooltimes.X);

        new SceneObject("Auto-play").Add(new AutoPlayController());
        Battle.Game.RunUntil(() => Battle.All<ItemUseComponent>().Count > 0, withinSeconds: 2);

        Assert.Equal(0, Battle.Get<ItemUseComponent>(Battle.All<ItemUseComponent>()[0]).myItemIndex);
    }

    private static ItemConfig.ItemData Row(int spell) => ItemConfig.It.GetData(spell).ItemData;

    private static double Described(int spell, int level) => SpellLevelDataConfig.It.GetLevelData(spell, level).DescArgs[0];

    private float SpeedOf(Entity soldier) => Battle.Get<SoldierProperty>(soldier).moveSpeed;

    /// <summary>Casts for the player, and returns the answer that the spell bar was given.</summary>
    private bool Cast(int spell, int level = 1, Vector3? at = null, int selected = 0)
    {
        var row = Row(spell);
        // The row must get the values of the level before it is passed on.
        UtinityLogic.ApplyLevelDataToSpellData_SpellData(ref row, level);
        UtinityLogic.UseItem(Player, row, level, autoPos: at is null, at ?? default, index: 0, selected);
        // The request is answered during the frames, not by the call, so the last entry of the
        // queue belongs to this cast.
        Battle.RunFrames(2);
        return UIManager.It.GamePanel.ItemManager.ReleaseFailQueue.Last().result;
    }
}
