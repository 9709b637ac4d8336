/*
 * Shows what a level gives and pays it out on a click. Init reads the rewards from RankLadder and
 * makes a slot for each; ResetUI then derives the whole look from the reached and claimed state
 * held elsewhere, so it can be called again after any change. GetBasicAward grants the same list
 * that Init stored, which keeps the payout equal to what the slots show.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A level's rewards, and the button that grants them once.</summary>
public sealed class LevelAwardItemsUI : UiBehaviour
{
    private const string FirstClaimKey = "FirstGetLevelAward";
    private const float ClaimedScale = 0.8f;

    private readonly List<ItemSlot> BasicItems = [];
    private List<AwardShowPopupPanel.ItemData> basicItemDatas = [];
    private int level;

    public required Image Card { get; init; }
    public required RectTransform ItemContent { get; init; }
    public required CurrencyButton ItemBtn { get; init; }
    public required Image awardedImg { get; init; }
    public required Image LockImg { get; init; }

    private bool CanClaim => RankLadder.IsReached(level) && !RankLadder.IsClaimed(level);

    public void Init(int rankLevel)
    {
        level = rankLevel;
        basicItemDatas = RankLadder.RewardsOf(level);
        // Slots are appended to the list, so Init is meant for one call per row; a second would
        // double them.
        BasicItems.AddRange(basicItemDatas.Select(CreateItem));
        ItemBtn.AddListener(GetBasicAward);
    }

    public void ResetUI()
    {
        var tint = Card.Color = RankLadder.TintOf(level);
        // The claim flag is looked up only for a reached level.
        bool isClaimed = RankLadder.IsReached(level) && RankLadder.IsClaimed(level);
        float scale = isClaimed ? ClaimedScale : 1;
        foreach (var item in BasicItems)
        {
            // A claimed row is scaled to 0.8, so its counts are set to 1 / 0.8 = 1.25 times the
            // smallest readable size and come out at exactly that size on screen.
            item.Card.Color = item.Icon.Color = tint;
            // The row shrinks once claimed; its counts grow back so that they still read at the smallest size.
            item.Count.FontSize = Text.SmallestReadableSize / scale;
        }

        ItemBtn.SetActive(CanClaim);
        awardedImg.SetActive(isClaimed);
        LockImg.SetActive(!RankLadder.IsReached(level));
        ItemContent.LocalScale = new Vector3(scale);
    }

    public void GetBasicAward()
    {
        // Checked against the live state and not the button's look, so a call for a locked or
        // claimed level does nothing.
        if (!CanClaim)
            return;

        // The flag is set before the grant: ResetUI then already draws the claimed state, and a
        // repeated call stops at the check above.
        GameInit.It.ChangeLevelAwardFlag(level, 1);
        ResetUI();
        AwardShowPopupPanel.GetAward(basicItemDatas, DeltaDNAMgr.context.LevelAward, "LevelAward_" + level.ToText());
        AnalyticsMgr.ClaimRankAward(level);
        UIManager.It.StartPanel.OpenGetAwardPanel(basicItemDatas);
        if (StoredFlag.Raise(FirstClaimKey))
            DeltaDNAMgr.ftue_flow(UIManager.It.GuideControl.CurrentGuideStep, "-claim tiered rewards");
    }

    private ItemSlot CreateItem(AwardShowPopupPanel.ItemData reward) => LevelAwardItemView.CreateSlot(ItemContent).With(slot =>
        slot.Show(
            StartShopPanel.GetCurrecyQuality(reward.currencyType, reward.Arg0),
            StartShopPanel.CurrencyShowToSprite(reward.currencyType, reward.Arg0),
            reward.CountText));
}
