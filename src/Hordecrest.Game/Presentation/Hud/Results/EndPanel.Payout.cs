/*
 * Works out what the player has earned and pays it exactly once, whichever way the screen is left.
 * Show calls PreparePayout, which fixes the amounts and sets payout to Offered. The back button, a
 * failed video and the closing host go through LeavePlainly; a finished video moves to Doubled and
 * waits a moment. Both ways end in GoToMainMenu, the only place that pays, which sets payout back
 * to None.
 */
using static Hordecrest.Game.Services.DeltaDNAMgr;

namespace Hordecrest.Game.Presentation;

/// <summary>The battle's gold and gems, and the ways out of the screen, of which the first taken pays them.</summary>
public sealed partial class EndPanel
{
    private const int FirstPlaceTitleKey = 549;
    private const int GemsTodayKey = 600;
    private const float BlessedGoldFactor = 2;
    private const float LeastLuck = 0.8f;
    private const float MostLuck = 1.2f;
    private const float AfterVideoSeconds = 1;
    private const float CoinFlightSeconds = 0.8f;
    private const int FlyingCoins = 10;
    private const int FlyingGems = 7;

    private Payout payout;
    /// <summary>
    /// How many times the gold is doubled; GoldDoubling.Factor turns it into the multiplier at
    /// payment.
    /// </summary>
    private int goldGetDoubleCount;
    private int awardGem;

    private enum Payout
    {
        /// <summary>
        /// Nothing is owed: no battle has been settled yet, or its payout has been made.
        /// </summary>
        None,
        Offered,
        /// <summary>
        /// The video was watched, but the gold is not yet paid.
        /// </summary>
        Doubled,
    }

    public required Text GetGoldT { get; init; }
    public required Text GetGemT { get; init; }
    public required Text doubleCountT { get; init; }
    public required Text GemAwardFinishTipsT { get; init; }
    public required Image DoubleGoldImg { get; init; }
    public required CurrencyButton BackStartBtn { get; init; }
    public required RewardedAdsButton DoubleBtn { get; init; }

    /// <summary>The battle's gold before any doubling.</summary>
    public BigInteger add_gold { get; private set; }

    private static int GemAwardsPerDay => WildDifficultyConfig.Whole(TuningId.FirstPlaceRewardsPerDay);

    private static int GemsPerAward => WildDifficultyConfig.Whole(TuningId.FirstPlaceGems);

    public void OnBackStartBtnClick() => LeavePlainly(triedVideo: false);

    protected override void OnCreate()
    {
        BackStartBtn.AddListener(OnBackStartBtnClick);
        DoubleBtn.OnRewardADSuccess += OnGetDoubleAwardSucces;
        DoubleBtn.OnRewardADFailed += OnGetDoubleAwardFail;
        // Closing the game on this screen must not cost the player the payout.
        Host.Current.Closing += PayBeforeClosing;
    }

    private static BigInteger BattleGold()
    {
        // BigInteger holds no fractions, so each factor is applied as a whole number over 100 or
        // 10000, rounded down. With 500 gold, a blessing of 2.25 gives 500 * 225 / 100 = 1125, and
        // luck of 1.05 then gives 1125 * 10500 / 10000 = 1181.
        const int Hundredths = 100, TenThousandths = 10000;
        var profile = GameInit.It;
        var enchantments = ResourceManager.It.AllEnchantmentManager;
        float blessing = profile.GetStateDurationTime(GameInit.GoldBlessing) >= 1
            ? BlessedGoldFactor + enchantments.GetLocalValue(AllEnchantmentManager.TeamPropChangeType.FightingGold_Per)
            : 1;
        var gold = LevelConfig.It.GetData(profile.getedMaxLevel).base_gold + UIManager.It.TakeGamingGetGoldCount();
        gold = gold * (int)(blessing * Hundredths) / Hundredths;
        return gold * (int)(Utility.GetRandomFloat(LeastLuck, MostLuck) * TenThousandths) / TenThousandths;
    }

    private void PreparePayout(bool isFirst)
    {
        payout = Payout.Offered;
        // Drawn once and kept, since the luck is random: the amount shown has to be the amount
        // paid.
        add_gold = BattleGold();
        goldGetDoubleCount = GameInit.It.AllGoldAddGift ? 1 : 0;
        GoldDoubling.ShowBadge(DoubleGoldImg, goldGetDoubleCount);
        GetGoldT.Value = "+" + ConvertTools.NumToString(add_gold);
        doubleCountT.Value = "+" + ConvertTools.NumToString(add_gold * 2);
        DoubleBtn.Object.SetActive(!UIManager.It.GuideControl.InGuide);

        awardGem = 0;
        GemAwardFinishTipsT.SetActive(false);
        if (isFirst)
            FirstAwardGem();
        GetGemT.Value = "+" + awardGem.ToText();
        // Switches the parent, so the whole gem entry goes and not just its number.
        GetGemT.Transform.Parent!.Object.SetActive(awardGem > 0);
    }

    private void FirstAwardGem()
    {
        if (GameInit.It.TodayWinGemAwardCount >= GemAwardsPerDay)
        {
            GemAwardFinishTipsT.SetActive(true);
            return;
        }

        // The award counts against the day's limit as soon as the screen opens, while the gems
        // wait in awardGem until PayGems. ListGems therefore already includes it.
        GameInit.It.AddTodayWinGemAwardCount();
        awardGem = GemsPerAward;
    }

    private void LeavePlainly(bool triedVideo)
    {
        // Drops a second click, and any plain exit once the video has doubled the gold.
        if (payout != Payout.Offered)
            return;

        battle_complete(triedVideo);
        GoToMainMenu();
    }

    private void OnGetDoubleAwardFail()
    {
        // A failed video still leaves the screen, with the plain gold.
        Kit.PlayClick();
        LeavePlainly(triedVideo: true);
    }

    private void OnGetDoubleAwardSucces()
    {
        if (payout != Payout.Offered)
            return;

        // Set before the wait, so that a repeated callback or the back button does nothing
        // meanwhile, and PayBeforeClosing knows to pay the doubled sum.
        payout = Payout.Doubled;
        goldGetDoubleCount++;
        battle_complete(watchedVideo: true);
        StartRoutine(LeaveAfterVideo());
    }

    private IEnumerable<Wait> LeaveAfterVideo()
    {
        GlobalBlockUI.It.SetBlockOnly(true);
        yield return Wait.RealSeconds(AfterVideoSeconds);
        GlobalBlockUI.It.SetBlockOnly(false);
        Kit.PlayClick();
        GoToMainMenu();
    }

    private void PayBeforeClosing()
    {
        // LeavePlainly would refuse a doubled payout, so that one is paid directly. With nothing
        // owed, its guard makes the other branch do nothing.
        if (payout == Payout.Doubled)
            GoToMainMenu();
        else
            OnBackStartBtnClick();
    }

    private void GoToMainMenu()
    {
        bool isDouble = payout == Payout.Doubled;
        // Cleared before anything is paid, so no later exit can pay again; isDouble has to be read
        // first.
        payout = Payout.None;
        // The host may close during the fade. Completing it comes before Interactable is cleared,
        // as the fade's own callback calls SetShown(true).
        Tween.KillAll(canvasGroup, complete: true);
        canvasGroup.Interactable = false;

        GameInit.It.ChangeGold(add_gold * GoldDoubling.Factor(goldGetDoubleCount), CoinFlightSeconds);
        var reason = isDouble ? context.battle_complete_reward_video : context.battle_complete;
        game_economy(transaction_type.earned, reason, currency_type.gold, (-add_gold).ToText());
        UIManager.It.CreateGoldGetEffectNew(isDouble ? 2 * FlyingCoins : FlyingCoins);
        if (awardGem > 0)
            PayGems();

        AudioController.StartMainScreen();
        ResourceManager.It.GoToMainMenu();
    }

    private void PayGems()
    {
        UIManager.It.CreateGemGetEffectNew(FlyingGems);
        GameInit.It.ChangeGemCount(awardGem);
        // The list of won gems opens only for players past the guide; the gems themselves are paid
        // either way.
        if (UIManager.It.GuideControl.CurrentGuideStep >= GuideControl.totalGuideStep)
            ListGems();
        AnalyticsMgr.ChangeGem(context.battle_complete_ranking_first, awardGem);
        game_economy(transaction_type.earned, context.battle_complete_ranking_first, currency_type.gem, awardGem.ToText());
    }

    private void ListGems()
    {
        // With 5 gems per award, a limit of 3 and a second win today, the line reads 10/15.
        int wonToday = GameInit.It.TodayWinGemAwardCount * GemsPerAward, mostPerDay = GemAwardsPerDay * GemsPerAward;
        var list = UIManager.It.StartPanel.OpenGetAwardPanel([new(ShopConfig.CurrencyType.Gem, awardGem)]);
        list.SetTitleT(FirstPlaceTitleKey);
        list.ShowHelpT(LanguageConfig.Format(GemsTodayKey, $"{wonToday.ToText()}/{mostPerDay.ToText()}"));
    }
}
