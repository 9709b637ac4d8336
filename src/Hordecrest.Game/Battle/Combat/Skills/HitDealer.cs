namespace Hordecrest.Game.Battle;

/// <summary>Delivers a skill's hit, to its target or to everyone in its area, for the skills and the projectiles alike.</summary>
internal sealed class HitDealer(BattleWorld battle)
{
    private readonly AreaSearch search = new(battle.Physics);
    private Rng random;

    /// <summary>Gives the pass's critical and debuff rolls a generator of their own.</summary>
    public void BeginPass() => random = Utility.random.Fork();

    public void Hit(in SkillComponent skill, Entity victim)
    {
        var soldiers = battle.Snapshot.soldierMaps;
        UtinityLogic.CreateDamageInput(
            battle.Commands,
            skill.releaser,
            soldiers.Find(skill.releaser).battleProperty,
            victim,
            soldiers.Find(victim).battleProperty,
            skill.skilldata,
            skill.releaserTeam,
            ref random);
    }

    public void ProjectCircleDamage(in SkillComponent skill, Vector3 center, CollisionFilter filter)
    {
        foreach (ref readonly var body in search.Within(center, skill.skilldata.effectRange, filter))
            Hit(skill, body.Entity);
    }

    public static void Summon(in SkillComponent skill, Vector3 position, Quaternion rotation)
    {
        foreach (int id in FilledSlots.Of(skill.skilldata.SummonID))
        {
            var row = SummomConfig.It.GetData(id);
            SummonUpdaetSystem.CreateSummon(
                row, skill.releaser, skill.releaserTeam, skill.ReleaserSpell, skill.target, position, rotation);
        }
    }
}
