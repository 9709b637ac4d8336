namespace Hordecrest.Game.Battle;

/// <summary>Remembers which skills a soldier has at its level and with its talents, which is slow to work out.</summary>
internal sealed class SkillBook
{
    private readonly Dictionary<Key, SkillSet> sets = [];

    public static bool AimsAtEnemies(in SkillData skill) =>
        skill.targetType is AttackTargetType.enemyNearest or AttackTargetType.enemyNearestArray;

    public SkillSet Of(int type, in SoldierProperty property)
    {
        var key = new Key(type, property.level, property.TalentUnlockState);
        if (!sets.TryGetValue(key, out var set))
            sets[key] = set = new SkillSet(SoldierConfig1.It.GetData(type, property.level, property.TalentUnlockState));
        return set;
    }

    private readonly record struct Key(int Type, int Level, SoldierSperLevelConfig.UnlockState Talents);
}
