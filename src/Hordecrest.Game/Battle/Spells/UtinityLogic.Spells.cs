using static Hordecrest.Game.Foundation.SpellLevelDataConfig;

namespace Hordecrest.Game.Battle;

// Asking for a cast, and what a spell's level changes about it.
public static partial class UtinityLogic
{
    /// <summary>Posts a cast, which exists from the end of the coming pass and is resolved in the one after.</summary>
    public static void UseItem(
        Entity team, in ItemConfig.ItemData itemData, int level, bool autoPos, Vector3 pos, int index, int SelectedTeamIndex) =>
        BattleWorld.It.Commands.Create(new ItemUseComponent
        {
            team = team,
            ItemData = itemData,
            level = level,
            myItemIndex = index,
            isAutoPos = autoPos,
            SelectedTeamIndex = SelectedTeamIndex,
            releasePos = pos,
        });

    public static void ApplyLevelDataToSpellData_SpellData(ref ItemConfig.ItemData spell, int itemlevel)
    {
        if (itemlevel <= 1)
            return;

        var upgrade = SpellLevelDataConfig.It.GetLevelData(spell.ID, itemlevel);
        spell.EffectRange += upgrade.ItemEffectRangeChange;
        switch (upgrade.EffectType, spell.Type)
        {
            case (EffectType.coolTime, _):
                spell.cooltime += upgrade.EffectValue.FirstOrDefault();
                break;
            case (EffectType.addBuff, ItemConfig.ItemType.buff) or (EffectType.addSkill, ItemConfig.ItemType.skill):
                spell.TypeID = FillEmptySlots(spell.TypeID, upgrade.EffectValue);
                break;
            case (EffectType.changeBuff, ItemConfig.ItemType.buff) or (EffectType.changeSkill, ItemConfig.ItemType.skill):
                spell.TypeID = FillEmptySlots(default, upgrade.EffectValue);
                break;
        }
    }

    /// <summary>Draws the index of one of the row's weights.</summary>
    public static int GetRandomResult(in WeightFactorConfig.Data weights)
    {
        float draw = Utility.random.NextFloat(0, weights.summation);
        int index = 0;
        for (; index < weights.values.Length && draw > weights.values[index]; index++)
            draw -= weights.values[index];
        return index;
    }

    private static Int4 FillEmptySlots(Int4 slots, ReadOnlySpan<float> ids)
    {
        for (int slot = 0, next = 0; slot < Int4.Length && next < ids.Length; slot++)
        {
            if (slots[slot] == 0)
                slots[slot] = (int)ids[next++];
        }
        return slots;
    }
}
