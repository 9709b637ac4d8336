namespace Hordecrest.Game.Menus;

/// <summary>A spell's card in the menu, with its level and its shards; as a battle slot it can also be empty.</summary>
public sealed partial class ItemIcon_Main : UiBehaviour
{
    private StartItemPanel? managerPanel;
    private ItemConfig.ItemDataAll itemDataAll;

    public required Button button { get; init; }
    public required RedPoint redPoint { get; init; }

    /// <summary>A battle slot's glow while a spell waits to be placed.</summary>
    public SceneObject? effect_Tips { get; set; }

    public StartItemPanel.Pos pos { get; private set; } = StartItemPanel.Pos.btnShow;
    public int itemid { get; private set; }

    /// <summary>0 for a spell that the player does not own.</summary>
    public int level { get; private set; }

    public int chipCount { get; private set; }
    public bool isGeted => level > 0;
    public bool IsLevelMAX => level > itemDataAll.UpgradeChipCounts.Length;

    /// <summary>Whether the shards suffice for the next level; the gems may not.</summary>
    public bool CanUpgrade => isGeted && !IsLevelMAX && chipCount >= UpgradeChipCount;

    public int UpgradeGemCount => itemDataAll.UpgradeGemCounts[level - 1];

    private int UpgradeChipCount => itemDataAll.UpgradeChipCounts[level - 1];

    /// <summary>The card behind the spells of a camp.</summary>
    public static Sprite? GetSpellBgImg(ItemConfig.SpellCamp camp) => Enum.IsDefined(camp) ? Art.Get($"Spell_{camp}") : null;

    /// <summary>Sets up an icon that only shows a spell.</summary>
    public void Init(int itemid)
    {
        this.itemid = itemid;
        itemDataAll = itemid > 0 ? ItemConfig.It.GetData(itemid) : default;
        UpdateShow();
    }

    /// <summary>Sets up an icon of the spells page.</summary>
    public void Init(int itemid, StartItemPanel.Pos pos, StartItemPanel panel)
    {
        (this.pos, managerPanel) = (pos, panel);
        redPoint.Init(panel.MenuItemRedPoint);
        button.Clicked += OnClick;
        Init(itemid);
    }

    public void OnClick()
    {
        managerPanel?.OnClickItem(this);
        redPoint.Hide();
    }

    public void Show() => SetActive(true);

    public void Hide()
    {
        redPoint.Hide();
        SetActive(false);
    }

    /// <summary>Puts a spell into this battle slot.</summary>
    public void ChangeItem(int newItemid)
    {
        if (managerPanel is null)
            return;

        int replaced = itemid;
        if (newItemid != replaced)
        {
            Init(newItemid);
            redPoint.SetCount(managerPanel.SelectChangeItem(replaced, newItemid) ? 1 : 0);
            Bounce();
        }

        managerPanel.ToItemShowPanel();
    }

    public void Upgrade()
    {
        string name = LanguageConfig.Get(itemDataAll.ItemData.nameID);
        if (!CanUpgrade || !GemPayment.TryPay(UpgradeGemCount, DeltaDNAMgr.context.upgrade_spell, name))
            return;

        GameInit.It.ChangeSpellData(itemid, level + 1, chipCount - UpgradeChipCount);
        AudioController.PlayGameSFX(AudioController.GameSFXType.sfx_spell_upgrade);
        Bounce();
    }
}
