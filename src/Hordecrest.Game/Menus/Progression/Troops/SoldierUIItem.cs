/*
 * Runs a troop's card: it shows level, price and power, sells levels and opens the details and
 * equipment panels. Init ties the card to a troop and to the profile's events, and the buttons get
 * their handlers on the first frame. ResetUI is the hub that rereads the talent state, works out
 * the figures again and reports the change to the page. A purchase raises the level, stores any
 * new talent state, refreshes through ResetUI and then pays the price noted beforehand.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A troop's card: it buys levels, waits for talents, and leads to the troop's details and equipment.</summary>
public sealed partial class SoldierUIItem : UiBehaviour
{
    private static readonly Color CappedTint = Color.FromBytes(200, 200, 200, 130);

    private StartSoldierPanel page = null!;
    private Action? ChangeEvent;

    public required Text soldierNameT { get; init; }
    public required Text SoldierLevelT { get; init; }
    public required Text PowerT { get; init; }
    public required Image centerRoleImg { get; init; }
    public required SceneObject Effect { get; init; }
    public required Button OpenPropPanelBtn { get; init; }
    public required Button OpenEquipPanelBtn { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required Image UpgradeBtnImg { get; init; }
    public required Text UpgradeBtnCountT { get; init; }
    public required RedPoint CanUpgradeRedPoint { get; init; }
    public required RedPoint EquipRedPoint { get; init; }

    public int soldierID { get; private set; }
    public int level { get; private set; }
    public SoldierConfig1.SoldierData soldierData { get; private set; }
    public BigInteger power { get; private set; }

    /// <summary>The price of the next level.</summary>
    public BigInteger addNeedGold { get; private set; }

    /// <summary>This troop's share of the offline gold rate.</summary>
    public BigInteger offlineAward { get; private set; }

    public bool IsAffordable => GameInit.It.HasEnoughCurrency(ShopConfig.CurrencyType.Gold, addNeedGold);

    /// <summary>
    /// Two limits apply: the absolute top level, and a lower one that depends on the highest rank
    /// the player has reached.
    /// </summary>
    private bool IsCapped =>
        level >= GameConst.SoldierMaxLevel || level >= LevelConfig.It.GetData(GameInit.It.getedMaxLevel).SoldierMaxLevel;

    public void Init(StartSoldierPanel troopsPage, int soldierType, Action changeEvent)
    {
        (page, soldierID) = (troopsPage, soldierType);
        level = GameInit.It.GetSoldierLevel(soldierID);
        UtinityLogic.SetTextManyLanguage(soldierNameT, SoldierConfig1.It.GetData(soldierID).nameID);
        centerRoleImg.Sprite = Art.Get(TroopKit.PreviewOf(soldierID));
        foreach (var point in (RedPoint[])[CanUpgradeRedPoint, EquipRedPoint, TelentFinishRedPoint])
            point.Init(page.MenuItemRedPoint);

        ResetUI();
        EquipShipCountChange();
        // Set after the first ResetUI, so building a card raises no change event. The page's card
        // array is still empty then, and the page updates the offline total itself once all cards
        // exist.
        ChangeEvent = changeEvent;
        // Adds a fresh set of handlers at each call, so Init should run once for a card.
        FollowProfile();
    }

    public void ResetUI()
    {
        // Comes first because the setter fills the shared array from which ResetPowerT gets the
        // talent state.
        CurrentUnlockState = (SoldierSperLevelConfig.UnlockState)StoredValue.Int(
            ProfileKeys.TalentState(soldierID), min: 0, max: (int)SoldierSperLevelConfig.UnlockState.locked);
        LevelChangeToShow();
        ResetPowerT();
        soldierData = SoldierConfig1.It.GetData(soldierID, level, CurrentUnlockState);
        // The power is level - 1, so level 1 costs the base price. With base 100 and factor 1.5,
        // level 3 gives 100 * 2.25 = 225.
        addNeedGold = Compute(soldierData.price, soldierData.priceP, level - 1);
        // A troop at level 1 adds nothing to the offline gold; its share starts at level 2.
        offlineAward = level == 1 ? 0 : Compute(soldierData.offlineAward, soldierData.offlineAwardP, level - 1);
        ShowButtonByLockState(CurrentUnlockState);
        // Follows the state change above, which may turn prepare into locking, and the new price,
        // since the badge depends on both.
        GoldChange();
        ChangeEvent?.Invoke();
    }

    public void ResetPowerT()
    {
        // Reads the level from the profile, not the card's field, so a purchase must raise it
        // there before ResetUI.
        power = PowerCompute(soldierID, GameInit.It.GetSoldierLevel(soldierID));
        PowerT.Value = ConvertTools.NumToString(power);
    }

    /// <summary>Buys one level.</summary>
    public void UpgradeBtnClick()
    {
        if (IsCapped)
            return;

        if (!IsAffordable)
        {
            Kit.PlayClick();
            Shortage.Offer(ShopConfig.CurrencyType.Gold);
            return;
        }

        // Kept aside because ResetUI replaces addNeedGold with the price of the level after.
        var price = addNeedGold;
        level++;
        AnalyticsMgr.hero_upgrades();
        // Stored before ResetUI, which loads the state from the preferences and starts the wait
        // when it finds prepare.
        if (soldierData.TalentUnlockLevels.Contains(level))
            StoreUnlockState(SoldierSperLevelConfig.UnlockState.prepare);
        GameInit.It.AddSoldierLevel(soldierID);
        ResetUI();
        Pay(price);
        CelebrateLevel();
    }

    /// <summary>Lights the equipment button while some piece has the shards for its next level.</summary>
    public void EquipShipCountChange()
    {
        // Pieces the player doesn't own are missing from the dictionary and don't count.
        bool anyReady = EquipConfig.It.GetDatasBySoldierID(soldierID).Any(equip =>
            GameInit.It.getedEquipDatas.TryGetValue(equip.ID, out var held) && equip.HasChipsToUpgrade(held));
        EquipRedPoint.SetCount(anyReady ? 1 : 0);
    }

    public void SetEffectVisiable(bool flag) => Effect.SetActive(flag);

    protected override void OnFirstFrame()
    {
        UpgradeBtn.Object.Add(new ButtonClickAutoOnHold()).Init(UpgradeBtnClick, UpgradeBtn.Object);
        // Must come before the purchase: if a click buys the last level the rank allows, the
        // reverse order would show the rank tip on that same click.
        UpgradeBtn.Clicked += ShowRankNeeded;
        UpgradeBtn.Clicked += UpgradeBtnClick;
        GemUnlockSpeedUpBtn.Clicked += OpenAddSpeedTelentPanel;
        AdsUnlockSpeedUpBtn.Clicked += OpenAddSpeedTelentPanel;
        UnLockedFinishBtn.Clicked += UnLockedFinishBtnClick;
        OpenEquipPanelBtn.Clicked += OnOpenEquipPanelBtnClick;
        OpenPropPanelBtn.Clicked += () => StartMainPanel.OpenPropPanel(soldierID);
    }

    protected override void OnUpdate()
    {
        // Refreshing each frame keeps the countdown, bar and gem price current and catches the end
        // of the wait.
        if (CurrentUnlockState == SoldierSperLevelConfig.UnlockState.locking)
            ShowButtonByLockState(CurrentUnlockState);
        // In development runs, holding J buys a level a frame while gold lasts; the test for gold
        // keeps the shortage offer from opening.
        if (LaunchOptions.Current.Dev && InputSystem.Keyboard.IsHeld(Key.J) && IsAffordable)
            UpgradeBtnClick();
    }

    private void FollowProfile()
    {
        var profile = GameInit.It;
        profile.LevelChange += (_, _, _) =>
        {
            LevelChangeToShow();
            GoldChange();
        };
        profile.GoldCountChange += (_, _, _) => GoldChange();
        profile.EnchantmentStateChange += (_, _) => ResetUI();
        profile.GetEquipChipChange += _ => EquipShipCountChange();
        LanguageConfig.LanguageChangeEvent += _ => ResetUI();
    }

    private void LevelChangeToShow()
    {
        SoldierLevelT.Value = IsCapped ? LanguageConfig.Get(CommonTexts.Max) : level.ToText();
        UpgradeBtnImg.Color = IsCapped ? CappedTint : Color.White;
    }

    private void GoldChange()
    {
        UpgradeBtnCountT.Value = ConvertTools.NumToString(addNeedGold);
        // The badge needs enough gold, a level below the cap and no talent in progress, since the
        // upgrade button is hidden during one.
        bool canUpgrade = IsAffordable && !IsCapped && CurrentUnlockState == SoldierSperLevelConfig.UnlockState.none;
        CanUpgradeRedPoint.SetCount(canUpgrade ? 1 : 0);
    }

    private void Pay(BigInteger price)
    {
        var profile = GameInit.It;
        profile.ChangeGold(-price);
        page.StartPanel.StartTopPanel.ShowGoldTextEffect(profile.GoldCount, profile.GoldCount, 0);
        DeltaDNAMgr.game_economy(
            DeltaDNAMgr.transaction_type.spent,
            DeltaDNAMgr.context.hero_upgrade,
            DeltaDNAMgr.currency_type.gold,
            (-price).ToText(),
            soldierID.ToText());
        // The level has already been raised here, so the reports pair the new level with the price
        // paid for it.
        AnalyticsMgr.UpgradeSoldier(soldierID, level);
        DeltaDNAMgr.hero_upgrade(LanguageConfig.Get(soldierData.nameID, SystemLanguage.English), level, price.ToText());
    }

    private void CelebrateLevel()
    {
        MarchbakeController.It.LevelUpSoldier(soldierID);
        centerRoleImg.Transform.Swell();
        AudioController.PlayGameSFX(AudioController.GameSFXType.soldierLevelUp);
        ViberationMgr.Haptic(HapticPulse.Success);
    }

    /// <summary>Tells a player who has run into the rank's cap which rank lifts it.</summary>
    private void ShowRankNeeded()
    {
        // At the absolute top level no rank can help, so no tip is shown.
        if (!IsCapped || level >= GameConst.SoldierMaxLevel)
            return;

        // Finds the lowest rank whose cap is above the current level: with caps 10, 20 and 30, a
        // troop at level 20 needs rank 3. The result is 0 when there is none, and the tip is then
        // left out.
        int rank = Enumerable.Range(1, GameInit.TopLevel)
            .FirstOrDefault(it => LevelConfig.It.GetData(it).SoldierMaxLevel > level);
        if (rank > 0)
            page.StartPanel.StartMainPanel.ShowSoldierCantUpTips(rank, UpgradeBtn.Transform.Position);
    }

    private void OnOpenEquipPanelBtnClick()
    {
        EquipRedPoint.Hide();
        StartMainPanel.OpenSoldierDetailPanel(soldierID);
    }
}
