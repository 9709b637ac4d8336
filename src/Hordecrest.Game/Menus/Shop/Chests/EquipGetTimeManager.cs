/*
 * Runs the free-chest timer of one shop card. OnUpdate compares the clock with the stored moment
 * of the last claim and shows either the countdown or, once it has run out, the video button. A
 * rewarded video calls AwardBoxClick, which restarts the timer and opens the chest. CanAward
 * records which of the two states the card is in, and OnUpdate rests while it is set.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Counts down to a chest card's next free chest, and then offers it for a video.</summary>
public sealed class EquipGetTimeManager : Behaviour
{
    private const int CountdownKey = 552;

    /// <summary>
    /// Indexed by kind - 1. The keys name stored values, so renaming one would lose the player's
    /// running timer.
    /// </summary>
    private static readonly (string SaveKey, int Days)[] Timers =
    [
        ("FirstEquipBoxLastAwardTime", 1),
        ("SecondEquipBoxLastAwardTime", 3),
        ("ThirdEquipBoxLastAwardTime", 5),
        ("FourthEquipBoxLastAwardTime", 7),
    ];

    private bool onlyOnceFreeNoAds;

    public required ShopItem target { get; init; }
    public CurrencyButton AdsBtn { get; private set; } = null!;

    /// <summary>The tutorial's button, which is only for show: the tutorial itself claims the chest.</summary>
    public CurrencyButton? freeBtn { get; private set; }

    public bool CanAward { get; private set; }

    private int Kind => StartShopPanel.ChestKindOf(target.shopItemData.GainType);
    private string saveKey => Timers[Kind - 1].SaveKey;

    /// <summary>The seconds until the next free chest of a kind, counted from 0; negative once it is overdue.</summary>
    public static int LastAwartTimeDeta(int boxIndex)
    {
        // For the first chest, claimed 3,600 seconds ago, this gives 86,400 - 3,600 = 82,800.
        var (key, days) = Timers[boxIndex];
        int now = GameInit.getCurrentTime();
        return StoredValue.Moment(key, now) + days * (int)TimeSpan.SecondsPerDay - now;
    }

    public void ChangeBtnToFree()
    {
        // Has to come before the tutorial branch, because it switches on the video button that the
        // branch then hides. The flag lets that branch run only once.
        ShowClaimable(true);
        if (onlyOnceFreeNoAds || UIManager.It.GuideControl.CurrentGuideStep != GuideStep.FreeChest)
            return;
        onlyOnceFreeNoAds = true;
        AdsBtn.SetActive(false);
        freeBtn = CreateFreeButton("freeBtn");
    }

    public void AwardBoxClick()
    {
        Kit.PlayClick();
        if (!CanAward)
            return;
        // Without the restart the next OnUpdate would find the time still run out and offer the
        // chest again. The chest is added to the count before opening, because OpenEquipBoxPanel
        // opens only a chest that is held.
        RestartTimer();
        GameInit.It.ChangeChestBoxCount(Kind - 1, 1);
        BuyShopPopupPanel.OpenChestBox(Kind, isFree: true);
        ShowClaimable(false);
        freeBtn?.Object.Destroy();
        freeBtn = null;
        target.redPoint.Hide();
    }

    protected override void OnCreate()
    {
        // A player with no stored moment starts a full wait now, such as 7 days for the fourth
        // kind, instead of getting a chest at once.
        if (!Prefs.HasKey(saveKey))
            RestartTimer();
        AdsBtn = CreateFreeButton("AdsBtn").Hidden();
        AdsBtn.SetIcon(ShopConfig.CurrencyType.Ads);
        var video = AdsBtn.Object.Add(new RewardedAdsButton { buttonName = RewardedPlacement.FreeChest(Kind) });
        video.OnRewardADSuccess += AwardBoxClick;
        // Comes last because it needs AdsBtn. An overdue chest also starts as not claimable, until
        // OnUpdate finds it.
        ShowClaimable(false);
    }

    protected override void OnUpdate()
    {
        if (CanAward)
            return;
        if (LastAwartTimeDeta(Kind - 1) is > 0 and var seconds)
        {
            target.TimerHelpT.Value = LanguageConfig.Format(CountdownKey, UtinityLogic.IntToTimeString(seconds));
            return;
        }

        ChangeBtnToFree();
        target.redPoint.SetCount(1);
    }

    private CurrencyButton CreateFreeButton(string name) =>
        target.BtnContent.Button(Place.Fill(), ButtonColor.Gold, CommonTexts.Free, 48).Named(name);

    private void RestartTimer()
    {
        Prefs.SetInt(saveKey, GameInit.getCurrentTime());
        Prefs.Flush();
    }

    /// <summary>
    /// Keeps the video button and its caption opposite to the countdown and the card's first
    /// button, so that both states are never shown together.
    /// </summary>
    private void ShowClaimable(bool claimable)
    {
        CanAward = claimable;
        AdsBtn.SetActive(claimable);
        target.CaptionT.SetActive(claimable);
        target.TimerHelpT.SetActive(!claimable);
        target.buttons[0].SetActive(!claimable);
    }
}
