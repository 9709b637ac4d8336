/*
 * Runs the chest panel for one kind, which SetIndex must choose first. OpenBoxClick takes a held
 * chest, grants the drops through ChestDrops and starts the effect; when the effect has burst
 * open, ShowAwardIE flies the drops into their rows and lets the player close it. Closing the
 * effect returns to ShowIdle, where another chest can be opened or bought. Newly gained spells are
 * collected over all openings and introduced when the panel closes.
 */
using static Hordecrest.Game.Menus.AwardShowPopupPanel;

namespace Hordecrest.Game.Menus;

/// <summary>Opens the chests of one kind. The drops are granted at once; the rest only reveals them.</summary>
public sealed class OpenEquipBoxPanel : PopupPanelBase
{
    private const int NoChestKey = 493;
    private const string OpenedCountKey = "open_chest_count";
    private const int FramesBetweenDrops = 5;
    private const float SoundDelaySeconds = 0.5f;
    private const float GrowSeconds = 0.3f;
    private const float VerticalFlightSeconds = 0.5f;
    private const float ClosableAfterSeconds = 0.3f;
    private const float NextLessonSeconds = 0.6f;
    private const int ReportedChestNumber = 2;

    /// <summary>How fast a drop flies sideways, in units a second.</summary>
    private const float effectMoveSpeed = 1500;

    private readonly List<int> newSpells = [];

    public required Text TitleT { get; init; }

    /// <summary>Where the chest stands.</summary>
    public required RectTransform Stage { get; init; }

    /// <summary>Everything that the opening effect replaces while it lasts.</summary>
    public required RectTransform Idle { get; init; }

    public required Image BoxImg { get; init; }
    public required Button BoxBtn { get; init; }
    public required SceneObject BoxCountGo { get; init; }
    public required Text BoxCountT { get; init; }
    public required CurrencyButton BuyBtn { get; init; }
    public required RectTransform MoveEffectMask { get; init; }
    public required RectTransform AwardItemContent { get; init; }

    /// <summary>Whether the next opening is the free chest of a timer; only the first opening can be.</summary>
    public bool isfreeBox { get; set; }

    public int currentListIndex { get; private set; }
    public IReadOnlyList<ItemData> AwardItemDatas { get; private set; } = [];

    /// <summary>
    /// Kinds count from 1, while the index and the stored chest counts start at 0.
    /// </summary>
    private int Kind => currentListIndex + 1;
    private int? Price => ShopItem.ChestBoxPrices(Kind);
    private int Held => GameInit.It.ChestBoxCounts[currentListIndex];

    /// <summary>
    /// Takes 0 to 3. The title relies on the chest currency types following FirstEquipBox in the
    /// order of the kinds.
    /// </summary>
    public void SetIndex(int index)
    {
        currentListIndex = index;
        TitleT.Value = StartShopPanel.CurrencyToString(0, ShopConfig.CurrencyType.FirstEquipBox + index);
        BoxImg.Sprite = IconArt.SpriteOf(ChestDrops.BoxOf(Kind).IconID);
        BuyBtn.SetText(Price?.ToText() ?? "");
        BuyBtn.SetIcon(ShopConfig.CurrencyType.Gem);
        ShowIdle();
    }

    public void OpenBoxClick()
    {
        if (Held < 1)
        {
            ShopMessage.Notice(NoChestKey, Close);
            return;
        }

        GameInit.It.ChangeChestBoxCount(currentListIndex, -1);
        // Copied into an array before the grant, because the key collection itself would follow
        // the grant and Except would then find nothing new.
        int[] knownSpells = [.. GameInit.It.getedItems.Keys];
        AwardItemDatas = ChestDrops.OpenChestAndAwardData(Kind, isfreeBox);
        // Cleared after the opening is reported, so that further chests opened in this panel count
        // as not free.
        isfreeBox = false;
        newSpells.AddRange(GameInit.It.getedItems.Keys.Except(knownSpells));
        StartOpenChestAnim();
    }

    public override void Close()
    {
        base.Close();
        // In the lesson the tutorial moves on instead, and the tips for new spells are not shown.
        if (UIManager.It.GuideControl.CurrentGuideStep == GuideStep.ChestOpening)
            UIManager.It.GuideControl.NextStep(NextLessonSeconds);
        else
            newSpells.ForEach(spell => GuideUnlockItemTipsPanelView.Create().Init(spell));
    }

    protected override void OnCreate()
    {
        BoxBtn.Clicked += OpenBoxClick;
        BuyBtn.AddListener(BuyBtnClick);
    }

    private void BuyBtnClick()
    {
        // A kind without a price takes the same way out as too few gems; ShowIdle hides the button
        // for such a kind.
        if (Price is not { } price || !GameInit.It.HasEnoughCurrency(ShopConfig.CurrencyType.Gem, price))
        {
            Close();
            ShopMessage.NotEnough(ShopConfig.CurrencyType.Gem);
            return;
        }

        // The bought chest is added first because OpenBoxClick needs one held and takes it off
        // again, leaving the count as it was.
        GameInit.It.ChangeChestBoxCount(currentListIndex, 1);
        GameInit.It.ChangeGemCount(-price);
        OpenBoxClick();
    }

    private void ShowIdle()
    {
        Idle.Object.SetActive(true);
        ExitBtn?.SetActive(true);
        BoxCountT.Value = "x" + Held.ToText();
        BoxCountGo.SetActive(Held > 0);
        BoxImg.Color = Held > 0 ? Color.White : OpenEquipBoxPanelView.AbsentChestTint;
        // Buying is offered only when no chest is held, no tutorial is running and the kind has a
        // price.
        BuyBtn.SetActive(Held < 1 && !UIManager.It.GuideControl.InGuide && Price is not null);
    }

    private void StartOpenChestAnim()
    {
        // Clears the rows of the previous opening, which stay visible until now. Hiding the idle
        // part and the exit button keeps the player from opening another chest or leaving during
        // the effect.
        AwardItemContent.DestroyChildren();
        MoveEffectMask.DestroyChildren();
        Idle.Object.SetActive(false);
        ExitBtn?.SetActive(false);
        var sound = ChestStyle.Of(Kind).Sound;
        // The sound has its own delay, apart from the effect's sequence: it starts 0.3 seconds
        // before the first kind's burst at 0.8, and 0.8 seconds before the fourth's at 1.3.
        UIManager.It.DelayRunAction(SoundDelaySeconds, () => AudioController.PlayGameSFX(sound));
        var effect = OpenEquipBoxEffectView.Create(Stage, Kind);
        effect.OpenFinishEvent = () => StartRoutine(ShowAwardIE(effect));
        effect.CloseThisPanelEvent = ShowIdle;
        effect.StartAnim();
    }

    private IEnumerable<Wait> ShowAwardIE(OpenEquipBoxEffect effect)
    {
        // All rows are made before the first flight, so that the grid has its final arrangement
        // when Fly reads a row's position. ToList matters, because a lazy Select would create the
        // rows anew each time it is read.
        var rows = AwardItemDatas.Select(drop => ChestItemUIView.Create(AwardItemContent).With(row => row.Init(drop))).ToList();
        rows.ForEach(row => row.canvasGroup.Alpha = 0);
        foreach (var (row, drop) in rows.Zip(AwardItemDatas))
        {
            yield return Wait.Frames(FramesBetweenDrops);
            Fly(drop, row);
        }

        // Counted from the take-off of the last drop, not from its landing.
        yield return Wait.Seconds(ClosableAfterSeconds);
        effect.CanClose();
        // Tests for equality so that the event is sent for that one opening and not for later
        // ones.
        if (StoredCounter.Raise(OpenedCountKey) == ReportedChestNumber)
            AnalyticsMgr.open_second_chest();
    }

    private void Fly(ItemData drop, ChestItemUI row)
    {
        var copy = ChestItemUIView.Create(MoveEffectMask).With(it => it.Init(drop)).Transform;
        // The button is hidden along with Idle by now, but its position still marks where the
        // chest stands.
        var (start, end) = (BoxBtn.Transform.Position, row.Transform.Position);
        (copy.Position, copy.LocalScale) = (start, Vector3.Zero);
        copy.TweenScale(1, GrowSeconds);
        // The copy first moves straight up or down to the row's height, then sideways at a fixed
        // speed: 300 units take 0.2 seconds. On arrival it is destroyed and the real row appears
        // in its place.
        new Sequence(copy)
            .Append(copy.TweenPosition(start with { Y = end.Y }, VerticalFlightSeconds).Eased(Ease.Linear))
            .Append(copy.TweenPosition(end, Math.Abs(end.X - start.X) / effectMoveSpeed).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                copy.Object.Destroy();
                row.Land();
            });
    }
}
