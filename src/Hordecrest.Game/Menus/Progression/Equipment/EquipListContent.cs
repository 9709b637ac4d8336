namespace Hordecrest.Game.Menus;

/// <summary>The rows of one troop's equipment, in the order of the table.</summary>
public sealed class EquipListContent : UiBehaviour
{
    private const int AllTroopsHeadKey = 490;
    private const int OwnTroopHeadKey = 491;
    private const int AllTroopsKey = 500;

    public List<StartEquipItem> startEquipItems { get; } = [];

    /// <summary>What a piece does at a level, as rich text: first for every troop, then for its own.</summary>
    public static string GetEquipEffect(EquipConfig.Equip equip, int level)
    {
        string verb = UtinityLogic.AddOrReduceToString(equip.addOrReduce);
        string common = string.Join('\n', Changes(equip, equip.OtherChangeInitValue, equip.OtherChangeUpP, level)
            .Select(change => $"{verb}{LanguageConfig.Get(AllTroopsKey)}{change.Name} <b>{change.Amount}</b>"));
        string troop = UtinityLogic.SoldierIdTostring(equip.soldierID);
        string own = string.Join('\n', Changes(equip, equip.SelfChangeInitValue, equip.SelfChangeUpP, level)
            .Select(change => $"{verb}{LanguageConfig.Words(troop, change.Name)} {change.Amount}"));

        string text = common.Length > 0 ? $"<color=#ffffff>{LanguageConfig.Get(AllTroopsHeadKey)}\n{common}</color>" : "";
        return own.Length > 0 ? $"{text}\n<color=#f4904b>{LanguageConfig.Get(OwnTroopHeadKey)}\n{own}</color>".TrimStart() : text;
    }

    public void Init(int soldierID, SoldierEquipPopupPanel popup)
    {
        foreach (var equip in EquipConfig.It.GetDatasBySoldierID(soldierID))
            startEquipItems.Add(StartEquipItemView.Create(RectTransform).With(row => row.Init(equip, popup, this)));
    }

    /// <summary>The popup has room for one open drawer.</summary>
    public void CloseDrawers() => startEquipItems.ForEach(row => row.UpgradeBtnContent.SetActive(false));

    /// <summary>Each amount reads as the row's kind of value. Present health only follows the maximum, and is not listed.</summary>
    private static IEnumerable<(string Name, string Amount)> Changes(
        EquipConfig.Equip equip, float[] values, float rate, int level) =>
        equip.PropertyID.Zip(values, (property, value) => (property, value))
            .Where(change => change.value > 0 && change.property != (int)BuffConfig.PropertyType.hp)
            .Select(change => (
                UtinityLogic.PropToString(change.property),
                UtinityLogic.ValueTypeToString(
                    change.property, equip.ChangeValueType, EquipConfig.Grown(change.value, rate, level))));
}
