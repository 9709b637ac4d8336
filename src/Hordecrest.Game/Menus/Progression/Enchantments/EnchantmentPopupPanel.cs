/*
 * Shows the player's enchantment points and the tree on which they are spent. Init fills the
 * counter, builds the rows from EnchantmentUIConfig and subscribes to game events; from then on
 * Show and Close merely toggle visibility, and the popup keeps following those events while
 * hidden. BuyReset does not touch the screen itself: the counter and cells redraw when GameInit
 * raises its events. The first frame scrolls the tree to where the player left off.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The enchantment tree. Closing only hides it.</summary>
public sealed class EnchantmentPopupPanel : PopupPanelBase
{
    private const int ResetGems = 40;
    private const int ResetTitleKey = 287;
    private const int ResetQuestionKey = 288;
    private const int MostFlyingPoints = 7;
    private const float ShortestFlightSeconds = 0.3f;
    private const float LongestFlightSeconds = 0.6f;
    private const float FlightSway = 135;

    private static readonly Vector3 FlightOffset = new(0, 50, 0);

    public required KingFigures King { get; init; }
    public required Text EnchantmentPointT { get; init; }
    public required ScrollView Tree { get; init; }
    public required Button AddEnchantmentPointBtn { get; init; }
    public required Button Open_Color_Name_Popup { get; init; }
    public required Button KingNameBtn { get; init; }
    public required Button ResetBtn { get; init; }

    /// <summary>The cells of each row, without its empty columns.</summary>
    public List<List<EnchantmentItem>> AllItems { get; } = [];

    /// <summary>
    /// Must run once per popup: a second call would append the rows again and double the
    /// subscriptions, which Close leaves in place.
    /// </summary>
    public void Init()
    {
        ResetEnchantmentPointUI();
        InitAllItem();
        King.Refresh();
        GameInit.It.EnchantmentStateChange += (row, _) => UpdateItemUI(row);
        GameInit.It.EnchantmentPointCountChange += _ => ResetEnchantmentPointUI();
        Color_Name_PopupPanel.PlayerNameChange += King.Refresh;
        ResetBtn.Clicked += ResetBtnClick;
        Open_Color_Name_Popup.Clicked += OpenNamePopup;
        KingNameBtn.Clicked += OpenNamePopup;
        AddEnchantmentPointBtn.Clicked += GoToShop;
    }

    public void Show()
    {
        King.Refresh();
        Transform.SetAsLastSibling();
        SetActive(true);
    }

    public override void Close() => SetActive(false);

    /// <summary>Has the points just spent fly from their counter to the cell.</summary>
    public void SpawnSpendEffect(Transform target, int count)
    {
        AudioController.PlayGameSFX(AudioController.GameSFXType.sfx_unlock_enchantment);
        AudioController.PlayGameSFX(AudioController.GameSFXType.sfx_king_grunt);
        // Caps the icons, not the points spent: a cost of 3 sends three, a cost of 12 sends seven.
        for (int i = 0; i < Math.Min(count, MostFlyingPoints); i++)
        {
            var point = EnchantmentPopupPanelView.CreateFlyingPoint(Transform);
            point.Position = EnchantmentPointT.Transform.Position;
            // A separate random duration for each icon keeps them from landing together.
            float seconds = Rng.Cosmetic.NextFloat(ShortestFlightSeconds, LongestFlightSeconds);
            point.AddRuneTrail();
            point.Add(new UI_Fly_2_Target()).Init(seconds, target, FlightOffset, FlightSway);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ScrollPastFinishedRows();
    }

    private static void OpenNamePopup() => Color_Name_PopupPanelView.Create();

    private static void ResetBtnClick()
    {
        var question = UIManager.It.OpenOnePublicPopupPanel(
            LanguageConfig.Get(ResetTitleKey), LanguageConfig.Format(ResetQuestionKey, ResetGems), ResetGems.ToText(), BuyReset);
        question.CommitBtn.SetIcon(ShopConfig.CurrencyType.Gem);
    }

    private static void BuyReset()
    {
        // The reset happens after the gems are taken; when TryPay returns false it has already
        // offered more gems, and the points stay as spent.
        if (GemPayment.TryPay(ResetGems, DeltaDNAMgr.context.reset_tech_tree))
            GameInit.It.ResetEnchantmentPoint();
    }

    private void ResetEnchantmentPointUI() => EnchantmentPointT.Value = GameInit.It.EnchantmentPointCount.ToText();

    private void InitAllItem()
    {
        // Read before the rows exist, so the popup must already have its full size here; the
        // band's two ends are handed to each row's fading component.
        var band = Tree.Viewport.ScreenRect;
        foreach (var (rowIndex, rowData) in EnchantmentUIConfig.It.Rows.Index())
        {
            var row = EnchantmentPopupPanelView.CreateRow(Tree.Content, rowData.ReqRankLevel);
            // An entry of 0 or less is an empty column. With Datas of 0, 5, 7 the list holds two
            // cells, at indexes 0 and 1, which still stand in columns 1 and 2 because col is the
            // table's index.
            List<EnchantmentItem> cells = [.. Enumerable.Range(0, rowData.Datas.Length)
                .Where(col => rowData.Datas[col] > 0)
                .Select(col => EnchantmentItemView.Create(row, rowIndex, col)
                    .With(cell => cell.Init(this, rowData, rowIndex, col)))];
            // A row is added even when it has no cells, so an index in AllItems equals the table's
            // row number, as UpdateItemUI relies on.
            AllItems.Add(cells);
            row.Add(new CanvasGroupAlphaOnPosition { offset = row.Height })
                .Init(new Vector3(band.Max, 0), new Vector3(band.Min, 0), [.. cells.Select(cell => cell.EffectChild)]);
        }
    }

    /// <summary>Refreshes a row and the one that hangs on it. A reset also names rows that the table may lack.</summary>
    private void UpdateItemUI(int row)
    {
        King.Refresh();
        // Row 3 refreshes rows 3 and 4. Skip and Take yield fewer rows, or none, past the end of
        // the table, where indexing would throw.
        foreach (var cell in AllItems.Skip(row).Take(2).SelectMany(cells => cells))
            cell.ResetUI();
    }

    /// <summary>Leaves the last finished row in view above the first that has something to buy.</summary>
    private void ScrollPastFinishedRows()
    {
        // The rows' heights must be laid out first, because MaxOffset depends on them.
        UiSystem.Current.UpdateLayout();
        // Counting stops at the first row with a locked cell. A row without cells counts as
        // finished, since All is true for an empty list.
        int finished = AllItems.TakeWhile(cells => cells.All(cell => cell.UnLocked)).Count();
        // Three finished rows give (3 - 1) * 340 = 680, which puts the third at the top; none
        // gives -340, which is raised to 0.
        Tree.Offset = Math.Clamp((finished - 1) * EnchantmentPopupPanelView.RowHeight, 0, Tree.MaxOffset);
    }

    private void GoToShop()
    {
        Close();
        UIManager.It.StartPanel.ToShopPanel(ShopConfig.ShopType.EnchantmentPoint);
    }
}
