namespace Hordecrest.Game.Presentation;

/// <summary>Finds what has changed about the teams' equipment since it last looked, so that each change is shown once.</summary>
public sealed class EquipmentWatcher
{
    private readonly Dictionary<(Entity Team, int Slot), int> shownCounts = [];
    private readonly List<EquipmentProgress> showList = [];

    /// <summary>The list is reused by the next call.</summary>
    public List<EquipmentProgress> ChangesOf(Entity team, in TeamEquipData equipment, in TeamData data)
    {
        showList.Clear();
        var table = EquipConfig.It;
        for (int slot = 0; slot < table.Length; slot++)
        {
            int level = equipment.EquipLevels[slot];
            if (level <= 0)
                continue;
            ref readonly var equip = ref table.GetDataByIndex(slot);
            int need = equip.minTriggerNum;

            // The battle says when a piece awakens, and it then stays awake whatever the army loses.
            int count = equipment.EquipIsActives[slot] > 0 ? need : Math.Min(data.SoldierTypeCount[equip.soldierID], need - 1);
            if (shownCounts.TryGetValue((team, slot), out int shown) && shown == count)
                continue;
            shownCounts[(team, slot)] = count;
            showList.Add(new EquipmentProgress(team, equip.ID, slot, count, need, level));
        }

        return showList;
    }

    public void Reset() => shownCounts.Clear();
}
