/*
 * Runs one row of the equipment list: its figures, its lock and the drawer that sells the next
 * level. ResetUI copies the player's level and shards from GameInit into currentLevel and
 * CanUpgrade, and the drawer's text, colour and price are then worked out from those two. A press
 * on the row toggles the drawer and refreshes its offer. A paid upgrade changes GameInit first,
 * then redraws the row, the popup's header and the drawer. Without enough shards the same button
 * leads to the shop.
 */
namespace Hordecrest.Game.Menus;

/// <summary>One piece of equipment; a press on it opens the drawer that upgrades it for shards and gems.</summary>
public sealed class StartEquipItem : UiBehaviour
{
    private const int GetShardsKey = 791;
    private const int NextLevelKey = 2812;
    private const int FullyUpgradedKey = 2813;
    private const int FromChestsKey = 2814;

    private SoldierEquipPopupPanel soldierEquipPopupPanel = null!;
    private EquipListContent equipListContent = null!;

    public required ItemSlot Slot { get; init; }
    public required Text NameT { get; init; }
    public required Text DescT { get; init; }
    public required Image PropIcon { get; init; }
    public required Text PropT { get; init; }
    public required Slider CountSlider { get; init; }
    public required Text ClipCountT { get; init; }
    public required ShardArrow SliderFlagImg { get; init; }
    public required Image UpgradeCue { get; init; }
    public required Button ShowUpgradeBtnBtn { get; init; }
    public required SceneObject UpgradeBtnContent { get; init; }
    public required Text EffectT { get; init; }

    public required Text NextLevelT { get; init; }
    public required CurrencyButton UpgradeBtn { get; init; }
    public required SceneObject LockedImg { get; init; }
    public required Image LockRankImg { get; init; }
    public required Text LockTipsT { get; init; }

    public EquipConfig.Equip equip { get; private set; }

    /// <summary>0 until the first upgrade.</summary>
    public int currentLevel { get; private set; }

    public bool CanUpgrade { get; private set; }

    /// <summary>
    /// LevelNeeds has one entry per upgrade, indexed by the level being left: with 5 entries,
    /// levels 0 to 4 can go up and 5 is the last.
    /// </summary>
    private bool IsMaxed => currentLevel >= equip.LevelNeeds.Length;

    /// <summary>
    /// Throws at a level beyond the end of the array, so this class reads it, directly or through
    /// HasGems, after checking CanUpgrade.
    /// </summary>
    private int GemPrice => equip.LevelNeedGems[currentLevel];

    public bool HasGems => GameInit.It.HasEnoughCurrency(ShopConfig.CurrencyType.Gem, GemPrice);

    /// <summary>
    /// Other properties than health and attack have no icon here and give null.
    /// </summary>
    public static Sprite? GetPropIcon(int propertyType) => (BuffConfig.PropertyType)propertyType switch
    {
        BuffConfig.PropertyType.max_hp or BuffConfig.PropertyType.hp => Art.Get(TroopKit.HealthIcon),
        BuffConfig.PropertyType.atk => Art.Get(TroopKit.AttackIcon),
        _ => null,
    };

    public void Init(EquipConfig.Equip piece, SoldierEquipPopupPanel popup, EquipListContent list)
    {
        (equip, soldierEquipPopupPanel, equipListContent) = (piece, popup, list);
        // The first property is the main one, which BonusText also shows, so PropertyID must not
        // be empty.
        PropIcon.Sprite = GetPropIcon(equip.PropertyID[0]);
        ResetUI();
        UpgradeBtn.AddListener(UpgradeBtnClick);
        ShowUpgradeBtnBtn.Clicked += ToggleDrawer;
    }

    public void UpdateUpgradeBtn()
    {
        NextLevelT.Value = NextLevelText();
        UpgradeBtn.SetColor(CanUpgrade ? ButtonColor.Green : ButtonColor.Blue);
        // Red marks a price that the player cannot meet. CanUpgrade is tested first so that
        // HasGems does not look up a price when no upgrade is on offer.
        UpgradeBtn.text.Color = !CanUpgrade || HasGems ? Color.White : Theme.Red;
        // An available upgrade with a price of 0 falls through and reads as free, without the gem
        // icon.
        if (CanUpgrade && GemPrice >= 1)
        {
            UpgradeBtn.SetIcon(ShopConfig.CurrencyType.Gem);
            UpgradeBtn.SetText(GemPrice.ToText());
            return;
        }

        UpgradeBtn.HideIcon();
        UpgradeBtn.SetText(CanUpgrade ? CommonTexts.Free : GetShardsKey);
    }

    public void UpgradeBtnClick()
    {
        if (!CanUpgrade)
        {
            soldierEquipPopupPanel.Close();
            UIManager.It.StartPanel.ToShopPanel(ShopConfig.ShopType.EquipBox);
        }
        else if (GemPayment.TryPay(GemPrice, DeltaDNAMgr.context.upgrade_item))
        {
            // The shards are those needed to leave the old level, so currentLevel must not be
            // refreshed before this call: going from 2 to 3 takes LevelNeeds[2].
            GameInit.It.ChangeEquipDataCount(equip.ID, changeLevel: 1, -equip.LevelNeeds[currentLevel]);
            ResetUI();
            soldierEquipPopupPanel.ResetUI();
            // ResetUI leaves the drawer's offer alone, so the open drawer would otherwise still
            // show the level just bought.
            UpdateUpgradeBtn();
            Slot.Transform.Swell();
        }
        else
        {
            // TryPay has already offered more gems, so the drawer just closes.
            UpgradeBtnContent.SetActive(false);
        }
    }

    private void ToggleDrawer()
    {
        // Read before CloseDrawers, which closes this drawer as well; read afterwards, it would be
        // true each time and a second press could not close the row.
        bool opens = !UpgradeBtnContent.ActiveSelf;
        equipListContent.CloseDrawers();
        UpgradeBtnContent.SetActive(opens);
        UpdateUpgradeBtn();
    }

    private void ResetUI()
    {
        // A piece whose rank has not been reached stops here, with currentLevel and CanUpgrade at
        // their initial 0 and false.
        if (GameInit.It.getedMaxLevel < equip.UnlockRank)
        {
            ShowLock();
            return;
        }

        // A piece that the player has no record of falls back to the default record.
        var held = GameInit.It.getedEquipDatas.GetValueOrDefault(equip.ID);
        currentLevel = held.level;
        CanUpgrade = equip.HasChipsToUpgrade(held);
        Slot.Show(equip.Quality, IconArt.SpriteOf(equip.iconID(currentLevel)), CommonTexts.LevelOf(currentLevel));
        NameT.Value = LanguageConfig.Get(equip.nameID(currentLevel));
        DescT.Value = LanguageConfig.Get(equip.descID(currentLevel));
        PropT.Value = BonusText(currentLevel);
        EffectT.Value = EquipListContent.GetEquipEffect(equip, currentLevel);
        UpgradeCue.Sprite = Art.Get(Art.ButtonFace(CanUpgrade ? ButtonColor.Green : ButtonColor.Blue));
        UpgradeCue.SetActive(!IsMaxed);
        ShowShards(held.chipCount);
    }

    private void ShowLock()
    {
        LockedImg.SetActive(true);
        LockRankImg.Sprite = Art.Get(LevelConfig.It.GetData(equip.UnlockRank).name);
        LockTipsT.Value = CommonTexts.UnlocksAtRank(equip.UnlockRank);
        EffectT.SetActive(false);
    }

    private void ShowShards(int shards)
    {
        // At the top level there is no next entry, and this gives 0 where indexing would throw.
        int needed = equip.LevelNeeds.ElementAtOrDefault(currentLevel);
        ClipCountT.Value = IsMaxed ? LanguageConfig.Get(CommonTexts.Max) : $"{shards.ToText()}/{needed.ToText()}";
        // Having 3 of 10 shards gives 0.3. A maxed or upgradable piece is set to 1 directly, which
        // keeps surplus shards from overfilling the bar and avoids dividing by the 0 of the top
        // level.
        CountSlider.Value = IsMaxed || CanUpgrade ? 1 : (float)shards / needed;
        SliderFlagImg.Show(CanUpgrade, IsMaxed);
    }

    private string NextLevelText()
    {
        // Checked first, because the texts below speak of a next level.
        if (IsMaxed)
            return LanguageConfig.Get(FullyUpgradedKey);

        return CanUpgrade
            ? LanguageConfig.Format(NextLevelKey, CommonTexts.LevelOf(currentLevel + 1), BonusText(currentLevel + 1))
            : LanguageConfig.Get(FromChestsKey);
    }

    /// <summary>The main bonus reads as the effect lines do, so a plain amount is not passed off as a share.</summary>
    private string BonusText(int level) =>
        " +" + UtinityLogic.ValueTypeToString(equip.PropertyID[0], equip.ChangeValueType, equip.MainBonus(level));
}
