/*
 * Keeps a level and chip count for each piece of equipment, and the piece chosen for each soldier
 * type. LoadEquipment fills both and is meant to run once, since the dictionary is never cleared
 * and a second pass would take its own records for duplicates. Changes raise an event and are
 * saved at once.
 */
namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    private readonly Dictionary<int, EquipConfig.LocalEquipData> equipment = [];
    private int[] chosenEquipment = [];

    /// <summary>Carries the id of the equipment whose level or chips changed.</summary>
    public event Action<int>? GetEquipChipChange;

    public event Action? SelectEquipsChange;

    /// <summary>A record for every piece of equipment, owned or not, by id.</summary>
    public IReadOnlyDictionary<int, EquipConfig.LocalEquipData> getedEquipDatas => equipment;

    /// <summary>The equipment chosen for each soldier type; 0 is none.</summary>
    public IReadOnlyList<int> selectEquipIDs => chosenEquipment;

    /// <summary>
    /// Soldier types count from 1, so type 3 is entry 2. The piece must belong to that type, or the
    /// next load turns the choice into 0.
    /// </summary>
    public void ChangeSelectEquip(int soldierID, int equipID)
    {
        AnalyticsMgr.ActivateEquip(equipID);
        chosenEquipment[soldierID - 1] = equipID;
        SaveList(ProfileKeys.ChosenEquipment, chosenEquipment);
        SelectEquipsChange?.Invoke();
    }

    /// <summary>Adds to a piece's level and chips.</summary>
    public void ChangeEquipDataCount(int equipID, int changeLevel, int chipCount)
    {
        var held = equipment.GetValueOrDefault(equipID);
        equipment[equipID] = new EquipConfig.LocalEquipData(equipID, held.level + changeLevel, held.chipCount + chipCount);
        GetEquipChipChange?.Invoke(equipID);
        SaveList(ProfileKeys.Equipment, equipment.Values);
    }

    /// <summary>
    /// A known piece can reach as many levels as it has LevelNeeds entries. An unknown id has no
    /// such table, so its level is limited only by MaxCount and the record is kept.
    /// </summary>
    private static EquipConfig.LocalEquipData Checked(EquipConfig.LocalEquipData held)
    {
        var isKnown = EquipConfig.It.HasKey(held.equipID);
        var topLevel = isKnown ? EquipConfig.It.GetData(held.equipID).LevelNeeds.Length : StoredValue.MaxCount;
        return new EquipConfig.LocalEquipData(
            held.equipID,
            StoredValue.Within(ProfileKeys.Equipment, held.level, max: topLevel),
            StoredValue.Within(ProfileKeys.Equipment, held.chipCount));
    }

    private void LoadEquipment()
    {
        foreach (var held in StoredValue.Records(ProfileKeys.Equipment, EquipConfig.LocalEquipData.Parse))
        {
            // The first record of an id wins; a repeated one only marks the stored text to be set
            // aside.
            if (!equipment.TryAdd(held.equipID, Checked(held)))
                StoredValue.SetAside(ProfileKeys.Equipment);
        }

        // Stored records are already in, so this adds just the missing pieces.
        foreach (var equip in EquipConfig.It.Rows)
            equipment.TryAdd(equip.ID, new EquipConfig.LocalEquipData(equip.ID, level: 0, chipCount: 0));

        var chosen = StoredValue.Ints(ProfileKeys.ChosenEquipment, SoldierTypeCount);
        chosenEquipment = [.. chosen.Select((id, index) => EquipConfig.It.GetData(id).soldierID == index + 1 ? id : 0)];
    }
}
