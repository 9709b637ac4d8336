/*
 * Shows how long a talent still has to wait and offers two ways to cut that short. Init has to run
 * before the first update, because the other methods read the card that it stores. Each update
 * then redraws the timer, the bar and both buttons' texts, or closes the popup once the card no
 * longer waits. A press on the gem button or a rewarded video changes the card's wait and closes
 * the popup at once.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Offers to end a talent's wait for gems or to shorten it for a video. It closes when the wait ends.</summary>
public sealed class UnlockTelentSpeedUpPopupPanel : PopupPanelBase
{
    private const int MinutesKey = 510;
    private const int FinishNowKey = 560;

    private SoldierUIItem card = null!;

    public required Image TalentIcon { get; init; }
    public required Text UnlockDescT { get; init; }
    public required Text UnlockTimerT { get; init; }
    public required Slider WaitBar { get; init; }
    public required CurrencyButton GemSpeedUpBtn { get; init; }
    public required CurrencyButton AdsSpeedUpBtn { get; init; }
    public required RewardedAdsButton Video { get; init; }

    public void Init(SoldierUIItem target)
    {
        card = target;
        TalentIcon.Sprite = IconArt.SpriteOf(card.PendingTalent.iconID);
        UnlockDescT.Value = IconArt.TextOf(card.PendingTalent.iconID);
        GemSpeedUpBtn.AddListener(GemUnlockBtnClick);
        Video.OnRewardADSuccess += AdsAddUnlockBtnSeccess;
        ShowWait();
    }

    protected override void OnUpdate()
    {
        if (card.IsWaiting)
            ShowWait();
        else
            Close();
    }

    private void ShowWait()
    {
        UnlockTimerT.Value = UtinityLogic.IntToTimeString((int)card.WaitSecondsLeft);
        // The bar shows the share that has passed: with 0.25 left it stands at 0.75.
        WaitBar.Value = 1 - card.WaitShareLeft;
        GemSpeedUpBtn.SetText(card.UnlockNeedGem.ToText());
        SetAdsBtn();
    }

    /// <summary>
    /// If a video would cover all that is left, the button offers to finish. Otherwise it names the
    /// minutes cut, so an AdsReduceTime of 1800 seconds would read as 30.
    /// </summary>
    private void SetAdsBtn() => AdsSpeedUpBtn.SetText(card.WaitSecondsLeft <= SoldierUIItem.AdsReduceTime
        ? LanguageConfig.Get(FinishNowKey)
        : "-" + LanguageConfig.Format(MinutesKey, SoldierUIItem.AdsReduceTime / TimeSpan.SecondsPerMinute));

    private void GemUnlockBtnClick()
    {
        card.EndWaitForGems();
        Close();
    }

    private void AdsAddUnlockBtnSeccess()
    {
        card.ShortenWaitForVideo();
        Kit.PlayClick();
        Close();
    }
}
