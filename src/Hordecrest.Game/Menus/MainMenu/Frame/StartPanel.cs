namespace Hordecrest.Game.Menus;

/// <summary>The main menu: the top bar, a strip of five pages, and the tabs that choose among them.</summary>
public sealed partial class StartPanel : UiBehaviour
{
    private const int NotEnoughKey = 294;

    /// <summary>The tabs, in the order of the strip and of the bar.</summary>
    public enum StartPanelType
    {
        shop,
        soldier,
        main,
        item,
        ranklist,
    }

    public required IReadOnlyList<MainMenuData> MainMenuDatas { get; init; }
    public required RectTransform MainMenuContent { get; init; }

    /// <summary>Keeps presses from the menu while the start button's animation runs.</summary>
    public required SceneObject CantClickMask { get; init; }

    public required StartTopPanel StartTopPanel { get; init; }
    public required StartShopPanel StartShopPanel { get; init; }
    public required StartSoldierPanel StartSoldierPanel { get; init; }
    public required StartMainPanel StartMainPanel { get; init; }
    public required StartItemPanel StartItemPanel { get; init; }
    public required RankListPanel rankListPanel { get; init; }

    public Dictionary<StartPanelType, MainMenuItem> mainMenuItems { get; } = [];
    public int ShopUnlockLevel { get; private set; }
    public int ItemUnlockLevel { get; private set; }

    /// <summary>Whether the spells tab is open, and with it spells in battle.</summary>
    public bool HasItemPanel => !mainMenuItems.TryGetValue(StartPanelType.item, out var tab) || tab.IsUnlocked;

    public static string CurrencyNoEnoughLanguage(ShopConfig.CurrencyType type) =>
        StartShopPanel.CurrencyToString(0, type) + LanguageConfig.Get(NotEnoughKey);

    /// <summary>Builds the menu; called once, when the tables are loaded.</summary>
    public void Init()
    {
        ShopUnlockLevel = WildDifficultyConfig.Whole(TuningId.ShopUnlockLevel);
        ItemUnlockLevel = WildDifficultyConfig.Whole(TuningId.SpellUnlockLevel);
        CreateTabs();
        StartTopPanel.Init(this);
        InitPages();
        FollowProfile();
        HideInvisiablePanelsCG();
        if (TeamColorChoice.Picked is not 0 and var picked)
            BattleConfig.SetMyTeamColor(picked);
    }

    /// <summary>Goes to a section of the shop, if the shop is open yet.</summary>
    public void ToShopPanel(ShopConfig.ShopType shopType)
    {
        if (GameInit.It.getedMaxLevel < ShopUnlockLevel)
            return;

        mainMenuItems[StartPanelType.shop].toggle.IsOn = true;
        StartShopPanel.MoveToTypeTargetPoint(shopType);
    }

    /// <summary>Shows a list of rewards, and grants none of them.</summary>
    public AwardShowPopupPanel OpenGetAwardPanel(IEnumerable<AwardShowPopupPanel.ItemData> itemDatas) =>
        AwardShowPopupPanelView.Create().With(popup => popup.Init(itemDatas));

    public void CheckUnlockPanelTipPopup()
    {
        foreach (var (type, tab) in mainMenuItems)
        {
            if (!tab.IsUnlocked && IsReached(type))
                tab.Unlock();
        }
    }

    /// <summary>The rank that opens a tab; the weekly ranking has none, and stays closed.</summary>
    private int? UnlockLevelOf(StartPanelType type) => type switch
    {
        StartPanelType.shop => ShopUnlockLevel,
        StartPanelType.item => ItemUnlockLevel,
        StartPanelType.ranklist => null,
        _ => 0,
    };

    private bool IsReached(StartPanelType type) => GameInit.It.getedMaxLevel >= UnlockLevelOf(type);

    private void CreateTabs()
    {
        var group = new ToggleGroup();
        ToggleMask.Width = 2 * MainMenuCeilWidth;
        foreach (var (index, data) in MainMenuDatas.Index())
        {
            var type = (StartPanelType)index;
            var tab = mainMenuItems[type] = MainMenuItemView.Create(MainMenuContent, index, data, group);
            tab.LockedNotice = StartPanelView.CreateLockedNotice(AllPanelContent, index, data, UnlockLevelOf(type));
            tab.Init(type, type == StartPanelType.main, this, IsReached(type));
        }

        UiSystem.Current.UpdateLayout();
    }

    private void InitPages()
    {
        ReadOnlySpan<StartPanelType> order =
            [StartPanelType.main, StartPanelType.shop, StartPanelType.soldier, StartPanelType.item, StartPanelType.ranklist];
        foreach (var type in order)
            MainMenuDatas[(int)type].panel.Init(this, mainMenuItems[type]);
    }

    private void FollowProfile()
    {
        var profile = GameInit.It;
        profile.LevelChange += (_, _, _) => CheckUnlockPanelTipPopup();
        profile.GetEquipChipChange += _ => CheckUnlockPanelTipPopup();
        profile.ChestBoxCountChange += CheckUnlockPanelTipPopup;

        // Changes of nothing, so that every listener shows the present gold and rank.
        profile.ChangeGold(0, 0);
        profile.ChangeScore(0);
    }

    /// <summary>A tab's page, icon and the text key of its name.</summary>
    public sealed record MainMenuData(StartBasePanel panel, string menuIcon, int nameID);
}
