/*
 * Maps each row of the "Skill" table to a SkillData, keyed by skillID. Numeric cells become enums
 * by unchecked casts, so the members' values are part of the table's format.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>The skills.</summary>
public sealed class SkillDataConfig : BConfig<SkillDataConfig, SkillData>
{
    /// <summary>
    /// Neither this enum nor SkillEffect has a member for 0, so a 0 in the table casts to an
    /// unnamed value.
    /// </summary>
    public enum SkillType
    {
        projectile = 1,
        normal = 2,
    }

    public enum SkillEffect
    {
        hurt = 1,
        reply = 2,
        clear_debuff = 3,
    }

    public override string ExcelName => "Skill";

    protected override string Key => "skillID";

    /// <summary>
    /// The value's type and size come from two columns, but its direction is fixed to reduce, even
    /// for a skillEffect of reply. IsNormalAttack is not read from the row and so stays false here.
    /// </summary>
    protected override SkillData StringToData(TableRow row) => new()
    {
        skillID = row.Int("skillID"),
        VFXID = row.Int("VFXID"),
        anim = row.Int("anim"),
        attackTime = row.Float("attackTime"),
        animTime = row.Float("animTime"),
        coolTime = row.Float("coolTime"),
        triggerP = row.Float("triggerP"),
        distance = row.Float("distance"),
        effectRange = row.Float("effectRange"),
        centerOffset = row.Float("centerOffset"),
        skillType = (SkillType)row.Int("skillType"),
        DeBuffprojectileID = row.Int("DeBuffprojectileID"),
        projectileID = row.Int3("projectileID"),
        SummonID = row.Int3("SummonID"),
        targetType = (AttackTargetType)row.Int("targetType"),
        valueArgs =
            new((BuffConfig.ValueType)row.Int("skillValueType"), BuffConfig.AddOrReduceType.reduce, row.Float("skillValue")),
        skillEffect = (SkillEffect)row.Int("skillEffect"),
        debuffID = row.Int3("debuffID"),
        debuffP = row.Float("debuffP"),
        isShowHurt = row.Int("isShowHurt") > 0,
        SpawnAndForgetEffect = row.Int("SpawnAndForgetEffect"),
        SFESpawnTime = row.Float("SFESpawnTime"),
        SFXID = row.Int("SFXID"),
    };
}
