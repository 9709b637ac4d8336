/*
 * Works out the offline gold per minute from the troop cards and turns an absence into an award
 * popup. UpdateAllOfflineAwardT stores the unboosted rate, which the top bar text shows and
 * GetOffLineAward multiplies by the minutes away. The permanent boosts stay out of that rate: they
 * are applied in GetOffLineAwardGoldOneFinal and, for the payment, in the popup.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The gold that the troops earn while the player is away.</summary>
public sealed partial class StartTopPanel
{
    private const int MinuteKey = 604;
    private const int TroopSharesPerGold = 10;
    private const int SecondsPerMinute = 60;
    private const int SecondsPerDay = 86400;
    private const int LongestPaidAbsenceSeconds = 7 * SecondsPerDay;
    private const int Percent = 100;

    public required Text AllOfflineAwardT { get; init; }
    public required Image GoldDoubleImg { get; init; }
    public required Image OfflineDoubleImg { get; init; }

    /// <summary>Gold a minute, before the permanent boosts.</summary>
    public BigInteger OffLineAwardGoldOneMin_Base { get; private set; }

    /// <summary>
    /// Gives 0, 1 or 2, which GoldDoubling.Factor turns into 1, 2 or 4.
    /// </summary>
    public int GetOffLineAwardGoldDoubleCount() =>
        (GameInit.It.OfflineGoldAddGift ? 1 : 0) + (GameInit.It.AllGoldAddGift ? 1 : 0);

    public BigInteger GetOffLineAwardGoldOneFinal() =>
        OffLineAwardGoldOneMin_Base * GoldDoubling.Factor(GetOffLineAwardGoldDoubleCount());

    public BigInteger GetOffLineAwardGoldOneFinal_ClampOne() => BigInteger.Max(1, GetOffLineAwardGoldOneFinal());

    public void UpdateAllOfflineAwardT()
    {
        var shares = BigInteger.Zero;
        foreach (var card in startPanel.StartSoldierPanel.soldierUIs)
            shares += card.offlineAward;
        var cap = LevelConfig.It.GetData(GameInit.It.getedMaxLevel).MaxOfflineAward;
        // Whole division drops the rest: 57 shares make 5 gold a minute, unless the cap of the
        // highest level is lower.
        OffLineAwardGoldOneMin_Base = BigInteger.Min(shares / TroopSharesPerGold, cap);

        ShowOfflineRate();
        GoldDoubling.ShowBadge(OfflineDoubleImg, GetOffLineAwardGoldDoubleCount());
        // Comes last, after the new rate has been stored.
        startPanel.StartShopPanel.OfflineAwardChange();
    }

    /// <summary>Offers the gold for so many seconds away.</summary>
    public void GetOffLineAward(int time)
    {
        // A negative time becomes 0 and a long one stops at 604800 seconds, a week.
        time = Math.Clamp(time, 0, LongestPaidAbsenceSeconds);
        if (time > SecondsPerDay)
            EaseNextBattle();
        // The easing above has already happened by now, so it does not depend on an award being
        // due.
        if (time < SecondsPerMinute || startPanel.StartSoldierPanel.soldierUIs.Length == 0)
            return;

        GameInit.SaveTime();
        int minutes = time / SecondsPerMinute;
        var gold = OffLineAwardGoldOneMin_Base * minutes;
        if (gold <= 0)
            return;

        float bonus = ResourceManager.It.AllEnchantmentManager.GetLocalOfflineGoldAddP();
        // The bonus becomes a whole percentage, because BigInteger has no fractions: 1000 gold
        // with a bonus of 0.25 gives 1000 * 125 / 100 = 1250. The boosts are left to the popup, or
        // they would count twice.
        OfflineAwardTipPanelView.Create().Init(minutes, gold * (int)((1 + bonus) * Percent) / Percent);
    }

    /// <summary>A player who comes back after a day meets the weaker rivals of a losing streak.</summary>
    private static void EaseNextBattle() =>
        GameInit.It.SetSuccessionCount(0, WildDifficultyConfig.Whole(TuningId.WeakerAiLossStreak) + 1);

    private void InitOfflineRate()
    {
        var profile = GameInit.It;
        profile.AllGoldAddChange += AllGoldAddChange;
        profile.OfflineGoldAddChange += UpdateAllOfflineAwardT;
        profile.LevelChange += (_, _, _) => UpdateAllOfflineAwardT();
        LanguageConfig.LanguageChangeEvent += _ => ShowOfflineRate();
        // Events report only later changes, so the badge needs its first state here.
        GoldDoubleImg.SetActive(profile.AllGoldAddGift);
    }

    private void AllGoldAddChange()
    {
        GoldDoubleImg.SetActive(GameInit.It.AllGoldAddGift);
        UpdateAllOfflineAwardT();
    }

    private void ShowOfflineRate() => AllOfflineAwardT.Value =
        $" <color=#FFC85F><b>{ConvertTools.NumToString(OffLineAwardGoldOneMin_Base)}/{LanguageConfig.Get(MinuteKey)}</b></color>";
}
