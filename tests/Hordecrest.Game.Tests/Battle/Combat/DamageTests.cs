/*
 * Checks how hit point changes are worked out and what follows from them: death, credit, gold,
 * healing and the equipment bonus. A test places soldiers, overwrites their battle stats through
 * the ref from Stats, sends damage with Post or Battle.Hurt, then runs frames, because a change is
 * only a record until the battle's systems pick it up. No soldier strikes by itself until Unleash
 * is called.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class DamageTests : CombatTest
{
    /// <summary>
    /// Armour takes 10 from 100 and damage_per halves the 90 to 45. A skill then deals 0.8 of it,
    /// 36; a normal attack half, 22.5 cut to 22; real damage skips this last factor. A hit of 5 is
    /// below the armour and ends at 0 instead of healing.
    /// </summary>
    [Theory]
    [InlineData(100, false, false, 36)]
    [InlineData(100, true, false, 22)]
    [InlineData(100, false, true, 45)]
    [InlineData(5, false, false, 0)]
    public void Damage_passes_armour_and_then_the_multiplier_of_its_kind(long damage, bool normal, bool real, long expected)
    {
        var victim = Place(Rival, 4, 0);
        Stats(victim) = Stats(victim) with { reduce_fix = 10, damage_per = 0.5f, BearSkillHurtP = 0.8f, BearNormalHurtP = 0.5f };

        Post(SoldierBattleDataChange.HitPoints(victim, -damage) with { isNormalAttack = normal, isRealDamage = real });

        Assert.Equal(expected, Lost(victim));
    }

    [Fact]
    public void A_normal_attack_takes_its_bonuses_steals_life_and_is_reflected_once()
    {
        var attacker = Place(Player, 3, 0);
        var victim = Place(Rival, 4.5f, 0);
        // A certain critical hit doubles 100 and the bonus makes it 300, so the attacker gains 150
        // and gets 75 back. Its own bounceP of 1 would show a second reflection as 75 more lost by
        // the victim.
        Stats(attacker) = Stats(attacker) with { hp = 5000, critP = 1, NormalAttackHurtP = 1.5f, suck_blood = 0.5f, bounceP = 1 };
        Stats(victim).bounceP = 0.25f;
        Unleash(attacker);

        Battle.Game.RunUntil(() => Lost(victim) > 0);
        Battle.RunFrames(4);

        Assert.Equal(100 * 2 * 1.5, Lost(victim));
        Assert.Equal(5000 + 150 - 75, Stats(attacker).hp);
    }

    [Fact]
    public void A_soldier_dodges_its_share_of_the_blows()
    {
        var victim = Place(Rival, 4, 0);
        // This is the chance to be hit. With blows of 1 point the loss counts the hits, about 700
        // in 1000.
        Stats(victim).WasHitP = 0.7f;

        for (int i = 0; i < 1000; i++)
            Battle.Hurt(victim, 1);
        Battle.RunFrames();

        Assert.InRange(Lost(victim), 650, 750);
    }

    [Theory]
    [InlineData(FullHealth)]
    [InlineData(FullHealth - 1)]
    public void A_lethal_blow_or_one_that_leaves_a_single_point_is_credited_and_paid(long damage)
    {
        var victim = Place(Rival, 4, 0);
        // A second soldier keeps the team alive, so only the soldier's gold is paid and no team
        // bounty.
        Place(Rival, 6, 0);

        Battle.Hurt(victim, damage, Player);
        Battle.RunFrames(6);

        Assert.False(Battle.Entities.Exists(victim));
        Assert.Single(Battle.All<DiedBody>());
        Assert.Equal((1, 1), (Battle.Get<TeamData>(Player).KillSoldierNum, Battle.Get<TeamData>(Rival).SoldierCount));
        Assert.Equal(LevelConfig.It.GetData(1).soldier_gold, UIManager.It.CurrentGamingGetGoldCount);
    }

    [Fact]
    public void The_last_soldiers_death_ends_the_team_and_pays_its_bounty()
    {
        Battle.Hurt(Place(Rival, 4, 0), FullHealth, Player);
        Battle.RunFrames(4);

        var level = LevelConfig.It.GetData(1);
        Assert.True(Battle.Get<TeamState>(Rival).DieSign);
        Assert.True(GameOverOverSystem.HasFirstBlood);
        Assert.Equal(1, Battle.Get<TeamData>(Player).KillAiNum);
        Assert.Equal(level.soldier_gold + level.ai_gold, UIManager.It.CurrentGamingGetGoldCount);
    }

    [Fact]
    public void A_dying_soldier_cannot_be_healed_and_falls_when_its_delay_is_over()
    {
        var victim = Place(Rival, 4, 0);
        Stats(victim).DieDelayTime = 2;

        Battle.Hurt(victim, 2 * FullHealth, Player);
        Post(SoldierBattleDataChange.HitPoints(victim, 500));
        Battle.RunSeconds(1.8);
        // During the delay the victim stays at 1 point, the 500 posted after the blow are not
        // added, and the killer is remembered.
        Assert.Equal((1, Player), (Stats(victim).hp, State(victim).KillMeTeam));

        Battle.RunSeconds(0.4);
        Assert.False(Battle.Entities.Exists(victim));
    }

    /// <summary>
    /// The victim gets the points of one poison tick, a share of full health, plus left, so that
    /// tick leaves it 1 or 0. The player's earlier credit must give way to the poison.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Poison_that_kills_or_leaves_a_single_point_pays_nobody(long left)
    {
        var victim = Place(Rival, 55, 0);
        Place(Rival, 4, 0);
        GameOverOverSystem.timer = 1;
        Battle.RunFrames();
        (Stats(victim).hp, Stats(victim).HurtTimer) = ((long)(MapSystem.Self.damage * FullHealth) + left, 99);
        State(victim).KillMeTeam = Player;

        Battle.Game.RunUntil(() => !Battle.Entities.Exists(victim), withinSeconds: 1.2);
        Battle.RunFrames();

        Assert.Equal(PoisonDamageSystem.PoisionEntity, Battle.Get<TeamState>(Rival).KillMeTeam);
        Assert.Equal(0, Battle.Get<TeamData>(Player).KillSoldierNum);
    }

    [Fact]
    public void Regeneration_waits_three_seconds_after_a_wound()
    {
        var soldier = Place(Rival, 4, 0);
        Stats(soldier).hp_add_speed = 2.9f;

        Battle.Hurt(soldier, 100);
        Battle.RunSeconds(2.9);
        Assert.Equal(100, Lost(soldier));

        Battle.RunSeconds(1.5);
        Assert.Equal(96, Lost(soldier));
    }

    [Fact]
    public void Awakened_equipment_adds_its_bonus_once()
    {
        var spear = EquipConfig.It.Rows[0];
        var soldier = Place(Player, 3, 0, spear.soldierID);
        Stats(soldier).atk = 100_000;
        ref var equipment = ref Battle.Get<TeamEquipData>(Player);
        (equipment.EquipLevels[0], equipment.EquipIsActives[0]) = (3, 1);

        // A bonus applied in each frame would compound over ten. At level 3 the growth factors are
        // raised to 2, one less than the level.
        Battle.RunFrames(10);

        double common = 1 + spear.OtherChangeInitValue[0] * Math.Pow(1 + spear.OtherChangeUpP, 2);
        double own = 1 + spear.SelfChangeInitValue[0] * Math.Pow(1 + spear.SelfChangeUpP, 2);
        Assert.Equal(100_000 * common * own, Stats(soldier).atk, tolerance: 3);
    }
}
