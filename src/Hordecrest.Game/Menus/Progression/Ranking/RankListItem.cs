/*
 * Shows one ranked player and, on milestone ranks, a gem reward. RankListPanel creates the row,
 * binds its red point and calls Init, which settles CanAward and gemCount before ShowTier and
 * ShowReward use them. A click leads to AwardBtnClick, which pays, records the claim and switches
 * the button to its claimed look. The static helpers also serve the podium and the player's own
 * line.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A row of the weekly ranking. A milestone's gems go, once, to a player of its rank or a better one.</summary>
public sealed class RankListItem : UiBehaviour
{
    public static readonly Color rank1_50Color = Theme.Parchment;
    public static readonly Color rank51_100Color = Color.Rgb(0xd5dcf5);

    private const int ClaimedKey = 576;
    private const string ClaimedFace = "rank_item_btn_bg";
    private const string Ellipsis = "…";

    public required Image bg1 { get; init; }
    public required Image bg2 { get; init; }
    public required Image rankBg { get; init; }

    /// <summary>Outlines the player's own row.</summary>
    public required Image MeFrame { get; init; }

    public required Text rankT { get; init; }
    public required Text nameT { get; init; }
    public required Text ScoreT { get; init; }
    public required Text LevelT { get; init; }
    public required Image LevelBg { get; init; }
    public required CurrencyButton currencyButton { get; init; }
    public required RedPoint redPoint { get; init; }
    public bool CanAward { get; private set; }
    public int RankIndex { get; private set; }
    public int gemCount { get; private set; }

    /// <summary>
    /// Ranks 1 to 3 have badges of their own; from 4 on they share the fourth.
    /// </summary>
    public static string BadgeOf(int rank) => "rank_icon_f" + Math.Min(rank, 4).ToText();

    public static void ShowLevel(long score, Image badge, Text number)
    {
        int level = RankListPanel.ScoreToLevel(score);
        // A level without a config row leaves the badge's sprite as it was, while the number is
        // still written.
        if (LevelConfig.It.HasKey(level))
            badge.Sprite = Art.Get(LevelConfig.It.GetData(level).name);
        number.Value = StartMainPanel.LevelToShow(level);
    }

    /// <summary>Shows another player's name as it is written, cut to what the label holds at its smallest size.</summary>
    public static void ShowName(string name, Text label)
    {
        const float NarrowLetterWidth = 0.62f;
        // Room is counted in letters of full width at the smallest size, with one kept back for
        // the ellipsis. For a label 430 wide and a size of 20 that is 430 / 20 - 1 = 20.5, enough
        // for 33 ASCII letters at 0.62 or 20 wide ones.
        float room = label.RectTransform.Width / Text.SmallestReadableSize - 1;
        // Counting runes keeps a character made of two UTF-16 units from being cut in half; line
        // breaks become spaces so that the name stays on one line.
        var letters = name.ReplaceLineEndings(" ").EnumerateRunes().ToArray();
        // The test uses up room as it goes, so the query must run just once; ToArray fixes its
        // result.
        var shown = letters.TakeWhile(letter => (room -= letter.IsAscii ? NarrowLetterWidth : 1) >= 0).ToArray();
        // Tags are off so that markup typed into a name appears as plain letters.
        label.ReadsTags = false;
        label.Value = string.Concat(shown) + (shown.Length < letters.Length ? Ellipsis : "");
    }

    public void Init(int rank, GameCenterMgr.WeekRankingData weekRankingData, int mySort, bool alreadyAward)
    {
        RankIndex = rank;
        // A smaller rank is better, so a player in place 7 can claim the milestones at 10, 50 and
        // 100 but not the one at 3.
        CanAward = !alreadyAward && rank >= mySort;
        // Ranks that are no milestone get 0, which hides the button in ShowReward.
        gemCount = RewardOf(rank) is { } reward ? WildDifficultyConfig.Whole(reward) : 0;

        rankT.Value = rank.ToText();
        ShowName(weekRankingData.Name, nameT);
        ScoreT.Value = $"{LanguageConfig.Get(CommonTexts.Score)}:{weekRankingData.Score.ToText()}";
        MeFrame.SetActive(weekRankingData.IsMe);
        ShowLevel(weekRankingData.Score, LevelBg, LevelT);
        ShowTier();
        ShowReward(isReached: rank >= mySort);
    }

    public void AwardBtnClick()
    {
        if (!CanAward)
            return;

        // Cleared before anything is paid, so a second click stops at the check above.
        CanAward = false;
        GameInit.It.ChangeGemCount(gemCount);
        // Flags are indexed from 0 and ranks from 1, matching the index that RankListPanel reads
        // them by.
        GameInit.It.ChangeRankListAwardFlag(RankIndex - 1);
        UIManager.It.StartPanel.OpenGetAwardPanel([new(ShopConfig.CurrencyType.Gem, gemCount)]);
        AnalyticsMgr.ChangeGem(DeltaDNAMgr.context.RankListGet, gemCount);
        DeltaDNAMgr.game_economy(
            DeltaDNAMgr.transaction_type.earned,
            DeltaDNAMgr.context.RankListGet,
            DeltaDNAMgr.currency_type.gem,
            gemCount.ToText());
        ShowClaimed();
    }

    public void Close()
    {
        // The red point was bound to the tab's own point, so it is hidden before the row is
        // destroyed.
        redPoint.Hide();
        Object.Destroy();
    }

    private static TuningId? RewardOf(int rank) => rank switch
    {
        1 => TuningId.LeaderboardGemsPlace1,
        2 => TuningId.LeaderboardGemsPlace2,
        3 => TuningId.LeaderboardGemsPlace3,
        10 => TuningId.LeaderboardGemsPlace10,
        50 => TuningId.LeaderboardGemsPlace50,
        100 => TuningId.LeaderboardGemsPlace100,
        _ => null,
    };

    private void ShowTier()
    {
        // Past the listed ranks the paper turns transparent and the frame and medal are left as
        // they are.
        if (RankIndex > GameCenterMgr.RankCount)
        {
            bg1.Color = default;
            return;
        }

        bg1.Color = RankIndex <= 50 ? rank1_50Color : rank51_100Color;
        // The first matching arm wins: 1 to 3, then 4 to 10, then the rest.
        bg2.Sprite = Art.Get(RankIndex switch { <= 3 => "rank_bg_f1", <= 10 => "rank_bg_f2", _ => "rank_bg_f3" });
        rankBg.Sprite = Art.Get(BadgeOf(RankIndex));
    }

    /// <summary>
    /// The button has three looks: open to claim, already claimed, or the amount shown but disabled
    /// because the player's rank falls short.
    /// </summary>
    private void ShowReward(bool isReached)
    {
        currencyButton.SetActive(gemCount > 0);
        if (gemCount <= 0)
            return;

        currencyButton.AddListener(AwardBtnClick);
        // Reached and yet not claimable can only mean that the reward was taken before.
        if (isReached && !CanAward)
        {
            ShowClaimed();
            return;
        }

        currencyButton.SetText(gemCount.ToText());
        currencyButton.SetIcon(ShopConfig.CurrencyType.Gem);
        currencyButton.SetInteractable(CanAward);
        redPoint.SetCount(CanAward ? 1 : 0);
    }

    private void ShowClaimed()
    {
        currencyButton.BTNImage.Sprite = Art.Get(ClaimedFace);
        currencyButton.SetText(ClaimedKey);
        currencyButton.HideIcon();
        currencyButton.SetInteractable(false);
        redPoint.Hide();
    }
}
