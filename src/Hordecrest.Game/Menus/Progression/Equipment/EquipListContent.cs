namespace Hordecrest.Game.Menus;

/// <summary>The rows of one troop's equipment, in the order of the table.</summary>
public sealed class EquipListContent : UiBehaviour
{
    private const int AllTroopsHeadKey = 490;
    private const int OwnTroopHeadKey = 491;
    private const int AllTroopsKey = 500;

    public List<StartEquipItem> startEquipItems { get; } = [];

    /// <summary>Whether the second goes before the first: owned pieces from the best down, then the rest upwards.</summary>
    public static bool CompareItem(EquipConfig.Equip e1, EquipConfig.Equip e2)
    {
        var records = GameInit.It.getedEquipDatas;
        return (records.TryGetValue(e1.ID, out var first), records.TryGetValue(e2.ID, out var second)) switch
        {
            (true, true) => e1.Quality == e2.Quality ? first.level < second.level : e1.Quality < e2.Quality,
            (false, false) => e2.Quality < e1.Quality,
            (_, var onlySecondOwned) => onlySecondOwned,
        };
    }

    public static List<EquipConfig.Equip> Sort(IEnumerable<EquipConfig.Equip> pieces)
    {
        var sorted = pieces.ToList();
        for (int i = 0; i < sorted.Count - 1; i++)
        {
            for (int j = i + 1; j < sorted.Count; j++)
            {
                if (CompareItem(sorted[i], sorted[j]))
                    (sorted[i], sorted[j]) = (sorted[j], sorted[i]);
            }
        }

        return sorted;
    }

    /// <summary>What a piece does at a level, as rich text: first for every troop, then for its own.</summary>
    public static string GetEquipEffect(EquipConfig.Equip equip, int level)
    {
        string verb = UtinityLogic.AddOrReduceToString(equip.addOrReduce);
        string common = string.Concat(Changes(equip, equip.OtherChangeInitValue, equip.OtherChangeUpP, level)
            .Select(change => $"{verb}{LanguageConfig.Get(AllTroopsKey)}{change.Name}<b>{change.Amount}</b>"));
        string own = string.Concat(Changes(equip, equip.SelfChangeInitValue, equip.SelfChangeUpP, level)
            .Select(change => $"{verb}{UtinityLogic.SoldierIdTostring(equip.soldierID)}{change.Name}{change.Amount}\n"));

        string text = common.Length > 0 ? $"<color=#ffffff>{LanguageConfig.Get(AllTroopsHeadKey)}\n{common}</color>" : "";
        return own.Length > 0 ? $"{text}\n<color=#f4904b>{LanguageConfig.Get(OwnTroopHeadKey)}\n{own}</color>" : text;
    }

    public void Init(int soldierID, SoldierEquipPopupPanel popup)
    {
        foreach (var equip in EquipConfig.It.GetDatasBySoldierID(soldierID))
            startEquipItems.Add(StartEquipItemView.Create(RectTransform).With(row => row.Init(equip, popup)));
    }

    /// <summary>Moves a row to where <see cref="CompareItem"/> ranks it.</summary>
    public void ItemLevelChange(StartEquipItem item)
    {
        startEquipItems.Remove(item);
        int place = startEquipItems.TakeWhile(row => !CompareItem(row.equip, item.equip)).Count();
        startEquipItems.Insert(place, item);
        item.Transform.SiblingIndex = place;
    }

    /// <summary>Present health only ever follows the maximum, so it is not listed.</summary>
    private static IEnumerable<(string Name, string Amount)> Changes(
        EquipConfig.Equip equip, float[] values, float rate, int level) =>
        equip.PropertyID.Zip(values, (property, value) => (property, value))
            .Where(change => change.value > 0 && change.property != (int)BuffConfig.PropertyType.hp)
            .Select(change => (
                UtinityLogic.PropToString(change.property),
                UtinityLogic.ValueTypeToString(
                    change.property, equip.ChangeValueType, EquipConfig.Grown(change.value, rate, level))));
}
