/*
 * Switches the page between browsing and choosing a slot, and stores which spells go into battle.
 * ToUseItemPanel starts the choice; a tap or a drop on a slot then calls the icon's ChangeItem,
 * which reports the swap to SelectChangeItem and returns to browsing through ToItemShowPanel. The
 * icons in BottomItems are the source for the stored slots, so a slot's icon must carry its new
 * spell before the swap is stored.
 */
namespace Hordecrest.Game.Menus;

// Putting spells into the battle slots.
public sealed partial class StartItemPanel
{
    public enum InPanel
    {
        /// <summary>All spells are shown.</summary>
        select,

        /// <summary>One spell waits for its slot.</summary>
        use,
    }

    public required SceneObject AllItemShowPanel { get; init; }
    public required SceneObject UseItemPanel { get; init; }
    public required MaskButton UsingPanelExitBtn { get; init; }
    public required UseingItem usingItem { get; init; }

    public InPanel currentInPanel { get; private set; }

    public void ToUseItemPanel(int itemID)
    {
        CloseBtns();
        usingItem.Init(itemID);
        ShowView(InPanel.use);
        UsingPanelExitBtn.OpenBtns();
    }

    public void ToItemShowPanel()
    {
        ShowView(InPanel.select);
        UsingPanelExitBtn.CloseBtns();
    }

    /// <summary>Stores that one spell has taken another's slot; tells whether the newcomer was still marked as new.</summary>
    public bool SelectChangeItem(int noSelectId, int selectId)
    {
        // The replaced spell returns to its column. An emptied id of 0 matches no icon there, and
        // nothing happens.
        AllItems.Find(icon => icon.itemid == noSelectId)?.Show();
        var chosen = AllItems.Find(icon => icon.itemid == selectId);
        // Read before Hide, which also takes the mark away.
        bool wasMarked = chosen is { redPoint.IsShow: true };
        chosen?.Hide();

        var profile = GameInit.It;
        // ChangeItem has already given the slot's icon its new id, so copying the ids of the icons
        // stores the swap.
        foreach (var (slot, icon) in BottomItems.Index())
            profile.currentUseItems[slot] = icon.itemid;
        DeltaDNAMgr.combat_skill_chosen();
        profile.BattleItemChangedSave();
        AudioController.PlayGameSFX(AudioController.GameSFXType.sfx_spell_equip);
        return wasMarked;
    }

    private void InitSlotChoice()
    {
        UsingPanelExitBtn.clickEvent = ToItemShowPanel;
        MainMenuGesture.It.AddPassThroughException(UseItemPanel.Transform);
        // Runs before the icons are made, so there are no slot glows to switch yet.
        ToItemShowPanel();
    }

    /// <summary>Fills the empty slots with owned spells, oldest first.</summary>
    private void InitSelectItem()
    {
        // Listed before the loop because ChangeItem rewrites currentUseItems, which this filter
        // reads. Zip stops at the shorter side: two empty slots and one spare spell fill one slot.
        var spare = GameInit.It.getedItems.Values.Where(spell => spell.level >= 1 && !IsInBattleSlot(spell.itemID)).ToList();
        foreach (var (slot, spell) in BottomItems.FindAll(slot => slot.itemid == 0).Zip(spare))
            slot.ChangeItem(spell.itemID);
    }

    /// <summary>
    /// Keeps the mode, the two views and the glow of the slots in step, so a change of mode should
    /// go through here.
    /// </summary>
    private void ShowView(InPanel view)
    {
        currentInPanel = view;
        AllItemShowPanel.SetActive(view == InPanel.select);
        UseItemPanel.SetActive(view == InPanel.use);
        foreach (var slot in BottomItems)
            slot.effect_Tips?.SetActive(view == InPanel.use);
    }
}
