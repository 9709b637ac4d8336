namespace Hordecrest.Game.Menus;

/// <summary>The spells page: every spell in the column of its camp, and the three that are taken into battle.</summary>
public sealed partial class StartItemPanel : StartBasePanel
{
    /// <summary>Where a spell's icon stands.</summary>
    public enum Pos
    {
        /// <summary>In a camp's column.</summary>
        All,

        /// <summary>In a battle slot.</summary>
        Bottom,

        /// <summary>Only on show, in the action group or a popup.</summary>
        btnShow,
    }

    public required ScrollView scrollView { get; init; }
    public required IReadOnlyDictionary<ItemConfig.SpellCamp, RectTransform> CampShelves { get; init; }
    public required RectTransform BottomItemContent { get; init; }
    public required Text AllItemTipsT { get; init; }

    public List<ItemIcon_Main> AllItems { get; } = [];
    public List<ItemIcon_Main> BottomItems { get; } = [];

    private IEnumerable<ItemIcon_Main> Icons => AllItems.Concat(BottomItems);

    public override void Init(StartPanel startPanel, MainMenuItem mainMenuItem)
    {
        base.Init(startPanel, mainMenuItem);
        InitActions();
        InitSlotChoice();
        CreateIcons();

        GameInit.It.GetItemShipCountChange += GetItemChange;
        if (GameInit.It.getedMaxLevel == 1)
            InitSelectItem();
        ShowTotals();
    }

    public override void Close()
    {
        foreach (var icon in Icons)
            icon.redPoint.Hide();
        ToItemShowPanel();
    }

    private static bool IsInBattleSlot(int itemid) =>
        Enumerable.Range(0, Int3.Length).Any(slot => GameInit.It.currentUseItems[slot] == itemid);

    private void CreateIcons()
    {
        foreach (int id in GameConst.AllItemList)
        {
            var icon = ItemIconView.Create(CampShelves[ItemConfig.It.GetData(id).ItemData.spellCamp]);
            icon.Init(id, Pos.All, this);
            icon.SetActive(!IsInBattleSlot(id));
            AllItems.Add(icon);
        }

        for (int slot = 0; slot < Int3.Length; slot++)
        {
            var icon = ItemIconView.CreateSlot(BottomItemContent);
            icon.Init(GameInit.It.currentUseItems[slot], Pos.Bottom, this);
            BottomItems.Add(icon);
        }
    }

    private void GetItemChange(int itemId)
    {
        UpdateItemByID(itemId);
        InitSelectItem();
        ShowTotals();
    }

    private void UpdateItemByID(int itemId)
    {
        foreach (var icon in Icons.Where(icon => icon.itemid == itemId))
        {
            bool isNew = !icon.isGeted;
            icon.UpdateShow();
            if (isNew && icon.isGeted)
                icon.redPoint.SetCount(1);
        }
    }

    private void ShowTotals()
    {
        AllItemTipsT.Value = $"{GameInit.It.getedItems.Count.ToText()}/{GameConst.AllItemList.Count.ToText()}";

        // The marks of new spells count towards the tab's too, and are taken off it again as they are seen.
        int unseen = Icons.Sum(icon => icon.redPoint.count);
        MenuItemRedPoint.SetCount(unseen + (Icons.Any(icon => icon.CanUpgrade) ? 1 : 0));
    }
}
