namespace Hordecrest.Game.Battle;

/// <summary>A soldier's skills by slot, each with its chance of being chosen. An empty slot holds an all-zero skill.</summary>
internal sealed class SkillSet
{
    public const int MaxSlots = 3;
    public const int NormalAttackSlot = 0;

    private readonly SkillData[] skills = new SkillData[MaxSlots];
    private readonly float[] chances = new float[MaxSlots];

    public SkillSet(in SoldierConfig1.SoldierData soldier)
    {
        Count = Math.Min(soldier.SkillTypes.Length, MaxSlots);
        for (int slot = 0; slot < Count; slot++)
        {
            skills[slot] =
                SkillDataConfig.It.GetData(soldier.SkillTypes[slot]) with { IsNormalAttack = slot == NormalAttackSlot };
            chances[slot] = soldier.SkillTypeSP.ElementAtOrDefault(slot);
        }
    }

    public int Count { get; }

    public ref readonly SkillData this[int slot] => ref skills[slot];

    public float ChanceOf(int slot) => chances[slot];
}
