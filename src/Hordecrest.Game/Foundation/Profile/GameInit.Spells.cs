/*
 * Keeps the spells that the player owns and the three taken into battle. New chips enter through
 * AddSpellChipCount, which unlocks the spell if needed and hands the new totals to ChangeSpellData
 * to announce and save. LoadSpells reads the owned spells before the slots, because a slot may
 * only hold an owned spell.
 */
namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    /// <summary>
    /// The spells taken into battle; 0 is an empty slot. After changing it, call <see cref="BattleItemChangedSave"/>.
    /// </summary>
    public Int3 currentUseItems;

    private readonly Dictionary<int, ItemConfig.LocalItemData> spells = [];

    /// <summary>Carries the id of the spell whose level or chips changed.</summary>
    public event Action<int>? GetItemShipCountChange;

    /// <summary>The spells that the player owns, by id.</summary>
    public IReadOnlyDictionary<int, ItemConfig.LocalItemData> getedItems => spells;

    /// <summary>
    /// Level and chips replace the held values; they are not added to them.
    /// </summary>
    public void ChangeSpellData(int itemid, int level, int chipCount)
    {
        spells[itemid] = new ItemConfig.LocalItemData(itemid, level, chipCount);
        GetItemShipCountChange?.Invoke(itemid);
        SaveList(ProfileKeys.Spells, spells.Values);
    }

    /// <summary>The first chips of a spell also give the spell itself.</summary>
    public void AddSpellChipCount(int itemid, int chipCount)
    {
        if (chipCount == 0 || !GameConst.AllItemList.Contains(itemid))
            return;

        // Succeeds only for a spell not yet owned, so the collection is reported once for each,
        // with the new spell counted. A first gift of 10 chips ends as level 1 with 10 chips.
        if (spells.TryAdd(itemid, new ItemConfig.LocalItemData(itemid, level: 1, chipCount: 0)))
            DeltaDNAMgr.combat_skill_collection(DeltaDNAMgr.SpellName(itemid), spells.Count);

        ChangeSpellData(itemid, spells[itemid].level, spells[itemid].chipCount + chipCount);
    }

    public void BattleItemChangedSave() =>
        SaveList(ProfileKeys.SpellSlots, [currentUseItems.x, currentUseItems.y, currentUseItems.z]);

    private static ItemConfig.LocalItemData Checked(ItemConfig.LocalItemData spell)
    {
        // Spells start at level 1, so 4 upgrade steps allow level 5. The id must be in the table,
        // which LoadSpells checks first.
        var topLevel = ItemConfig.It.GetData(spell.itemID).UpgradeChipCounts.Length + 1;
        return new ItemConfig.LocalItemData(
            spell.itemID,
            StoredValue.Within(ProfileKeys.Spells, spell.level, min: 1, max: topLevel),
            StoredValue.Within(ProfileKeys.Spells, spell.chipCount));
    }

    private void LoadSpells()
    {
        foreach (var spell in StoredValue.Records(ProfileKeys.Spells, ItemConfig.LocalItemData.Parse))
        {
            // An id missing from the table is skipped without setting the text aside; a repeated
            // id keeps its first record and does set it aside.
            if (ItemConfig.It.HasKey(spell.itemID) && !spells.TryAdd(spell.itemID, Checked(spell)))
                StoredValue.SetAside(ProfileKeys.Spells);
        }

        currentUseItems = StoredValue.Parsed(ProfileKeys.SpellSlots, ConvertTools.ConvertStringToINT3, default);
        for (var slot = 0; slot < Int3.Length; slot++)
        {
            // Empties the slot in memory only; the stored slots change at the next
            // BattleItemChangedSave.
            if (!spells.ContainsKey(currentUseItems[slot]))
                currentUseItems[slot] = 0;
        }
    }
}
