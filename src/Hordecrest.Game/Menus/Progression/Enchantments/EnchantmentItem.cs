/*
 * Draws one cell of the enchantment tree and carries out its purchase. The state is not stored
 * here but read from the profile by row and column, so UnLocked and CanUnLocked follow it at once,
 * while the pictures change only when ResetUI runs. A click opens EnchantmentItemPropPanel, whose
 * button calls Unlock; that checks the order, the rank and the points before Buy changes the
 * profile.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A cell of the enchantment tree: locked, within reach, or open.</summary>
public sealed class EnchantmentItem : UiBehaviour
{
    private const int ReportedCellCount = 2;
    private const float FrameFadeSeconds = 2;
    private const string OpenFrame = "Enchantments_btn_purple";
    private const string ReadyFrame = "Enchantments_btn_green";
    private const string LockedFrame = "Enchantments_btn_gray";

    private static readonly Color grayColor = Color.FromBytes(113, 95, 130);

    private EnchantmentPopupPanel startEnchantmentPanel = null!;

    /// <summary>The schools of magic, in the order of the columns.</summary>
    public enum Camp
    {
        /// <summary>
        /// The values double as column numbers, since Init casts the column to Camp; a new order
        /// here would swap the backgrounds.
        /// </summary>
        icy,
        king,
        fire,
    }

    public required Image CardImg { get; init; }
    public required Image CampImg { get; init; }
    public required Image FlagImg { get; init; }
    public required Image IconImg { get; init; }
    public required Image LockImg { get; init; }
    public required Text DescT { get; init; }
    public required SceneObject PriceTag { get; init; }
    public required Text CountT { get; init; }
    public required SceneObject Effect { get; init; }
    public required SceneObject EffectChild { get; init; }
    public required Button UnlockBtn { get; init; }

    public int row { get; private set; }
    public int col { get; private set; }
    public EnchantmentUIConfig.RowData rowData { get; private set; }
    public EnchantmentDataConfig.EnchantmentData EnchantmentData { get; private set; }

    public bool UnLocked => IsOpen(row, col);

    /// <summary>
    /// The first row needs nothing before it; a lower cell needs the one directly above it in its
    /// column. This is also true for many open cells, so test UnLocked first to tell the states
    /// apart.
    /// </summary>
    public bool CanUnLocked => row == 0 || IsOpen(row - 1, col);

    public static bool IsOpen(int row, int col) => GameInit.It.EnchantmentStateDatas[EnchantmentUIConfig.CellIndex(row, col)];

    /// <summary>
    /// Call it once per cell, as each call adds another click handler. The row and column must be
    /// set before the lookups and ResetUI, which read them.
    /// </summary>
    public void Init(EnchantmentPopupPanel owner, EnchantmentUIConfig.RowData data, int rowIndex, int column)
    {
        (startEnchantmentPanel, rowData, row, col) = (owner, data, rowIndex, column);
        EnchantmentData = EnchantmentDataConfig.It.GetData(rowData.Datas[col]);
        CampImg.Sprite = Art.Get(BackgroundOf((Camp)col));
        IconImg.Sprite = IconArt.SpriteOf(EnchantmentData.IconID);
        UtinityLogic.SetTextManyLanguage(DescT, IconConfig.It.GetData(EnchantmentData.IconID)!.descID);
        CountT.Value = rowData.PointCost.ToText();
        UnlockBtn.Clicked += UnlockBtnClick;
        ResetUI();
    }

    public void ResetUI()
    {
        // Open and within reach both count as not locked here; the frame sprite and the price tag
        // tell those two apart.
        bool isLocked = !UnLocked && !CanUnLocked;
        // Effect still shows the state of the last refresh, so the fade plays only when the cell
        // turns open. The check must stay above the SetActive call that updates it.
        if (UnLocked && !Effect.ActiveSelf)
            FadeFrameIn();

        FlagImg.Sprite = Art.Get(UnLocked ? OpenFrame : isLocked ? LockedFrame : ReadyFrame);
        CardImg.Sprite = Art.Get(isLocked ? "Enchantments_bg_closed" : "Enchantments_bg_ready");
        IconImg.Color = DescT.Color = isLocked ? grayColor : Color.White;
        DescT.Outline = isLocked ? null : Theme.Ink;
        CampImg.SetActive(UnLocked);
        Effect.SetActive(UnLocked);
        PriceTag.SetActive(!UnLocked);
        LockImg.SetActive(isLocked);
    }

    public void UnlockBtnClick() => EnchantmentItemPropPanelView.Create().Init(this);

    public void Unlock()
    {
        // Stops a second purchase of an open cell and any purchase that skips a row.
        if (UnLocked || !CanUnLocked)
            return;

        var profile = GameInit.It;
        // The rank is checked before the price, so a player who lacks both is told about the rank.
        // With a required rank of 5, level 4 is refused and level 5 passes.
        if (profile.getedMaxLevel < rowData.ReqRankLevel)
            Refuse(CommonTexts.UnlocksAtRank(rowData.ReqRankLevel));
        else if (profile.EnchantmentPointCount < rowData.PointCost)
            Refuse(StartPanel.CurrencyNoEnoughLanguage(ShopConfig.CurrencyType.EnchantmentPoint));
        else
            Buy();
    }

    /// <summary>
    /// The last arm takes fire and any column beyond the named ones.
    /// </summary>
    private static string BackgroundOf(Camp camp) => camp switch
    {
        Camp.icy => "Enchantments_bg_green",
        Camp.king => "Enchantments_bg_purple",
        _ => "Enchantments_bg_red",
    };

    private static void Refuse(string reason) => UIManager.It.OpenOnePublicPopupPanel(
        LanguageConfig.Get(CommonTexts.Notice), reason, LanguageConfig.Get(CommonTexts.Ok), null);

    /// <summary>
    /// Opens the cell and takes the points without checks of its own, so it must be reached through
    /// Unlock.
    /// </summary>
    private void Buy()
    {
        GameInit.It.ChangeEnchantmentOpenState(row, col, true);
        GameInit.It.ChangeEnchantmentPointCount(-rowData.PointCost);
        startEnchantmentPanel.SpawnSpendEffect(FlagImg.Transform, rowData.PointCost);
        IconImg.Transform.Swell();

        int everOpened = StoredCounter.Raise(ProfileKeys.EnchantmentsEverOpened);
        AnalyticsMgr.UpgradeTech(EnchantmentData.ID, TechLevel: 1);
        // Equality makes the event fire when the counter reads 2, not again at 3 or more.
        if (everOpened == ReportedCellCount)
            AnalyticsMgr.unlock_second_skill();
    }

    private void FadeFrameIn()
    {
        // The tween starts from the current alpha, so it has to be zero first.
        FlagImg.Alpha = 0;
        FlagImg.TweenAlpha(1, FrameFadeSeconds).Unscaled();
    }
}
