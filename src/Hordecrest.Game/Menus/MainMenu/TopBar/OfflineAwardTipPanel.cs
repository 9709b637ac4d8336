/*
 * Shows the offline gold and pays it out through Claim, which the collect button, a failed video,
 * a rewarded video and the closing of the game all reach. Init must run after creation, because it
 * supplies the amount and the number of boosts that Claim multiplies. The flag isClaimed lets only
 * the first of these routes pay.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The popup that pays the gold earned while the player was away. However it is closed, it pays once.</summary>
public sealed class OfflineAwardTipPanel : PopupPanelBase
{
    private const int TimeAwayKey = 601;
    private const int SecondsPerMinute = 60;
    private const int FlyingCoins = 20;
    private const float CoinFlightSeconds = 0.8f;

    private int doubleCount;
    private bool isClaimed;

    /// <summary>The offline gold claimed last in this run.</summary>
    public static BigInteger OfflineGoldLasClaimed => Hosted.Shared<State>().LastClaimed;

    public required Text tipText { get; init; }
    public required Text timeT { get; init; }
    public required Text DoubleCountT { get; init; }
    public required Image DoubleImg { get; init; }
    public required CurrencyButton GetBtn { get; init; }
    public required RewardedAdsButton DoubleBtn { get; init; }

    /// <summary>The award before the boosts and the video.</summary>
    public BigInteger GetGoldCount { get; private set; }

    public void Init(int timeMin, BigInteger getGoldCount)
    {
        // Read once here, so the badge and the later payment use the same number of boosts.
        doubleCount = UIManager.It.StartPanel.StartTopPanel.GetOffLineAwardGoldDoubleCount();
        GetGoldCount = getGoldCount;
        tipText.Value = ConvertTools.NumToString(getGoldCount);
        DoubleCountT.Value = ConvertTools.NumToString(getGoldCount * 2);
        string timeAway = UtinityLogic.IntToTimeString(timeMin * SecondsPerMinute);
        timeT.Value = $"{LanguageConfig.Get(TimeAwayKey)}<color=#0098FF>{timeAway}</color>";
        GoldDoubling.ShowBadge(DoubleImg, doubleCount);
    }

    /// <summary>
    /// Closing means claiming without the video. Claim itself must end with base.Close: calling
    /// this override there would return at the isClaimed check and leave the popup open.
    /// </summary>
    public override void Close() => Claim(watchedVideo: false);

    protected override void OnCreate()
    {
        GetBtn.AddListener(Close);
        DoubleBtn.OnRewardADSuccess += OnGetOfflineAwardSucces;
        DoubleBtn.OnRewardADFailed += Close;

        var host = Host.Current;
        host.Closing += OnGameClosing;
        // The host would otherwise keep calling a destroyed panel when the game closes.
        WhenDestroyed(() => host.Closing -= OnGameClosing);
    }

    private void OnGetOfflineAwardSucces() => Claim(watchedVideo: true);

    private void OnGameClosing()
    {
        Close();

        // A running battle would hold the gold back until the main menu.
        GameInit.It.BaseDataSave();
    }

    private void Claim(bool watchedVideo)
    {
        if (isClaimed)
            return;

        // Set before any gold moves, so a second call during the payment stops at the check above.
        isClaimed = true;
        // The video counts as one more doubling, not as a separate multiplier. With 100 gold and
        // one boost, collecting pays 100 * 2 = 200 and the video pays 100 * 4 = 400.
        var claimed = GetGoldCount * GoldDoubling.Factor(watchedVideo ? doubleCount + 1 : doubleCount);
        Hosted.Shared<State>().LastClaimed = claimed;
        GameInit.It.ChangeGold(claimed, watchedVideo ? 0 : CoinFlightSeconds);

        var (reason, reported) = watchedVideo
            ? (DeltaDNAMgr.context.offline_reward_rewarded_video, claimed * 2)
            : (DeltaDNAMgr.context.offline_reward, claimed);
        DeltaDNAMgr.game_economy(
            DeltaDNAMgr.transaction_type.earned, reason, DeltaDNAMgr.currency_type.gold, (-reported).ToText());
        UIManager.It.CreateGoldGetEffectNew(FlyingCoins);
        AnalyticsMgr.GetOfflineCoin(claimed);
        base.Close();
    }

    private sealed class State
    {
        public BigInteger LastClaimed;
    }
}
