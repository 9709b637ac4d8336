/*
 * Posts cast requests and applies the upgrade of a spell's level to the spell, to its skill or to
 * its area summon. The three Apply methods change their struct by reference, fetch the upgrade
 * through UpgradeOf and act only on the effect types they handle. Effects that add IDs fill the
 * zero slots of the present list, while effects that change IDs fill an empty one, so both share
 * FillEmptySlots.
 */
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

    /// <summary>
    /// Call it once on a fresh copy of the spell's row, because range and cooldown changes add up
    /// and a second call would count them twice. UseItem does not call it, so the level has to be
    /// applied before posting, as TeamAIUseItemSystem.Cast does.
    /// </summary>
    public static void ApplyLevelDataToSpellData_SpellData(ref ItemConfig.ItemData spell, int itemlevel)
    {
        var upgrade = UpgradeOf(spell.ID, itemlevel);
        // Applies whatever the effect type is, so one upgrade can change the range and something
        // else as well.
        spell.EffectRange += upgrade.ItemEffectRangeChange;
        switch (upgrade.EffectType, spell.Type)
        {
            case (EffectType.coolTime, _):
                // The value is added, so -2 turns a cooldown of 10 into 8; an empty list adds 0.
                spell.cooltime += upgrade.EffectValue.FirstOrDefault();
                break;
            case (EffectType.addBuff, ItemConfig.ItemType.buff):
                spell.TypeID = FillEmptySlots(spell.TypeID, upgrade.EffectValue);
                break;
            case (EffectType.addSkill, ItemConfig.ItemType.skill):
                // Kept so that the loop logs only the slots that the upgrade filled.
                var before = spell.TypeID;
                spell.TypeID = FillEmptySlots(before, upgrade.EffectValue);
                for (int slot = 0; slot < Int4.Length; slot++)
                {
                    if (spell.TypeID[slot] != before[slot])
                        Log.Info("ItemData  add " + spell.TypeID[slot].ToText());
                }
                break;
            case (EffectType.changeBuff, ItemConfig.ItemType.buff) or (EffectType.changeSkill, ItemConfig.ItemType.skill):
                // Starting from empty slots discards the old IDs: with (5, 6, 0, 0) and an upgrade
                // of 7, this gives (7, 0, 0, 0), where adding would give (5, 6, 7, 0).
                spell.TypeID = FillEmptySlots(default, upgrade.EffectValue);
                break;
        }
    }

    public static void ApplyLevelDataToSpellData_Skill(ref SkillData skill, int spellId, int spellLevel)
    {
        var upgrade = UpgradeOf(spellId, spellLevel);
        var ids = FillEmptySlots(default, upgrade.EffectValue);
        // A skill without a first debuff gets none from changeBuff, which only replaces. Three of
        // the four slots in ids are used here.
        if (upgrade.EffectType == EffectType.changeBuff && skill.debuffID.x != 0)
            skill.debuffID = new Int3(ids.x, ids.y, ids.z);
        else if (upgrade.EffectType == EffectType.changeSummon)
            skill.SummonID = new Int3(ids.x, ids.y, ids.z);
    }

    /// <summary>Replaces or adds to the buffs of a spell's area summon.</summary>
    public static void ApplyLevelDataToSpellData_Summon(ref MushComponent mush, int spellId, int spellLevel)
    {
        var upgrade = UpgradeOf(spellId, spellLevel);
        if (upgrade.EffectType == EffectType.addBuff)
            mush.buffIDs = FillEmptySlots(mush.buffIDs, upgrade.EffectValue);
        else if (upgrade.EffectType == EffectType.changeBuff)
            mush.buffIDs = FillEmptySlots(default, upgrade.EffectValue);
    }

    /// <summary>The first level is the spell as its own row has it, so its upgrade is an empty one.</summary>
    private static SpellLevelData UpgradeOf(int spellId, int level) =>
        level > 1 ? SpellLevelDataConfig.It.GetLevelData(spellId, level) : default;

    /// <summary>
    /// Works on a copy, so the caller has to store the result. An ID is used up only when it lands
    /// in a zero slot, and leftovers are dropped: (5, 0, 6, 0) with 7, 8 and 9 becomes (5, 7, 6,
    /// 8).
    /// </summary>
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
