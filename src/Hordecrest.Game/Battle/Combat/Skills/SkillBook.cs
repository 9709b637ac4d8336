namespace Hordecrest.Game.Battle;

/// <summary>Remembers which skills a soldier has at its level and with its talents, which is slow to work out.</summary>
internal sealed class SkillBook
{
    private readonly Dictionary<long, SkillSet> sets = [];

    public static bool AimsAtEnemies(in SkillData skill) =>
        skill.targetType is AttackTargetType.enemyNearest or AttackTargetType.enemyNearestArray;

    public SkillSet Of(int type, in SoldierProperty property)
    {
        long key = (long)property.level << 32 | (uint)(type << 20 | (int)property.TalentUnlockState << 16);
        if (!sets.TryGetValue(key, out var set))
            sets[key] = set = new SkillSet(SoldierConfig1.It.GetData(type, property.level, property.TalentUnlockState));
        return set;
    }
}
