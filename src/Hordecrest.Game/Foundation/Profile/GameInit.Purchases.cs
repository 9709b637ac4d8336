namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    private const int MonthCardSeconds = 30 * (int)TimeSpan.SecondsPerDay;

    public event Action? AllGoldAddChange;

    public event Action? OfflineGoldAddChange;

    public event Action? VipStateChange;

    /// <summary>The permanent boost of all gold is owned.</summary>
    public bool AllGoldAddGift { get; private set; }

    /// <summary>The permanent boost of offline gold is owned.</summary>
    public bool OfflineGoldAddGift { get; private set; }

    /// <summary>The gold month card is active. One that runs out during play lasts until the next start.</summary>
    public bool IsGoldVip { get; private set; }

    /// <summary>The gem month card is active, on the same terms.</summary>
    public bool IsGemVip { get; private set; }

    public int GoldVipExpireTime { get; private set; }

    public int GemVipExpireTime { get; private set; }

    public int LastGetVipAwardTime { get; private set; }

    /// <summary>The VIP panel's own day-counted state, which is never stored.</summary>
    public bool VIP { get; set; }

    /// <inheritdoc cref="VIP"/>
    public int VipRemainDay { get; set; }

    public void ChangeAllGoldAddGift()
    {
        AllGoldAddGift = true;
        SaveInt(ProfileKeys.AllGoldGift, 1);
        AllGoldAddChange?.Invoke();
    }

    public void ChangeOfflineGoldAddGift()
    {
        OfflineGoldAddGift = true;
        SaveInt(ProfileKeys.OfflineGoldGift, 1);
        OfflineGoldAddChange?.Invoke();
    }

    /// <summary>Adds one gold month card.</summary>
    public void ChangeGoldVIP()
    {
        (IsGoldVip, GoldVipExpireTime) = (true, RenewedEnd(GoldVipExpireTime));
        VipStateChange?.Invoke();
        SaveInt(ProfileKeys.GoldCardEnd, GoldVipExpireTime);
    }

    /// <summary>Adds one gem month card.</summary>
    public void ChangeGemVIP()
    {
        (IsGemVip, GemVipExpireTime) = (true, RenewedEnd(GemVipExpireTime));
        VipStateChange?.Invoke();
        SaveInt(ProfileKeys.GemCardEnd, GemVipExpireTime);
    }

    /// <summary>Whether today's month-card reward has been claimed.</summary>
    public bool TodayVipIsAward() => IsTodayOrLater(LastGetVipAwardTime);

    public void SetTodayVipIsAward()
    {
        LastGetVipAwardTime = getCurrentTime();
        SaveInt(ProfileKeys.LastCardClaim, LastGetVipAwardTime);
    }

    private static int RenewedEnd(int end) => Math.Max(end, getCurrentTime()) + MonthCardSeconds;

    private void LoadPurchases()
    {
        AllGoldAddGift = StoredValue.Flag(ProfileKeys.AllGoldGift);
        OfflineGoldAddGift = StoredValue.Flag(ProfileKeys.OfflineGoldGift);
        GoldVipExpireTime = StoredValue.Moment(ProfileKeys.GoldCardEnd);
        GemVipExpireTime = StoredValue.Moment(ProfileKeys.GemCardEnd);
        IsGoldVip = getCurrentTime() < GoldVipExpireTime;
        IsGemVip = getCurrentTime() < GemVipExpireTime;
        LastGetVipAwardTime = StoredValue.Moment(ProfileKeys.LastCardClaim);
    }
}
