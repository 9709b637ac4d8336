/*
 * Turns game happenings into named events: each method gathers its parameters, some from the
 * caller and some from GameInit or the shared state, and passes them to Send, which delivers them.
 * GameOver also changes that state: it takes the kill count and sets it back to zero, and raises
 * the number of finished battles that InterstitialAdShow later reports. Battle times go through
 * TimeBucket, so they are sent as coarse steps and not as seconds.
 */
namespace Hordecrest.Game.Services;

public sealed partial class AnalyticsMgr
{
    /// <summary>
    /// With 18 seconds to a bucket and rounding to the nearest, bucket 1 covers times below 27
    /// seconds and bucket 10 everything from 171 seconds up.
    /// </summary>
    private const float SecondsPerTimeBucket = 18f;
    private const int TimeBuckets = 10;

    /// <summary>How a talent's unlocking was paid for or finished.</summary>
    public enum unlock_talent_button_type
    {
        gem = 0,
        gold = 1,
        ad = 2,
        confirm = 3,
    }

    /// <summary>How a popup that offers something for gems or for a video ("RV") was left.</summary>
    public enum HowToClosePopup
    {
        CostGem = 0,
        RV = 1,
        CancelorInsufficient = 2,
    }

    /// <summary>
    /// Read anew for each event, so it carries the player's level at the moment of sending.
    /// </summary>
    private static EventParameter Level => ("Level", GameInit.It.playerLevel);

    public static void LevelChange(int level, int score) => Send("Level", ("level", level), ("score", score));

    /// <summary>
    /// MAXSDKInit calls this each time remote variables arrive, so one run can send it more than
    /// once.
    /// </summary>
    public static void ab_test(string experiment_group) => Send("ab_test", ("Experiment_group", experiment_group));

    /// <summary>
    /// Parameters are numbered by position from 1: the chosen ids 7 and 12 become EQP1 = 7 and EQP2
    /// = 12, followed by the level.
    /// </summary>
    public static void GameStart_Equitment() => Send(
        "GameStart_Equitment",
        [.. GameInit.It.selectEquipIDs.Select((id, index) => new EventParameter($"EQP{index + 1}", id)), Level]);

    /// <summary>
    /// The equipment goes out first as an event of its own. The start counters come from the state
    /// that OnCreate fills, so they mean something only after that has run.
    /// </summary>
    public static void GameStart()
    {
        GameStart_Equitment();
        Send(
            "GameStart",
            ("DayTimeHourNow", Host.Current.Clock.GetLocalNow().Hour),
            ("OpenAppDaysCount", Current.OpenAppDaysCount),
            ("OpenAppDaysSpan", Current.OpenAppDaysSpan),
            ("OpenAppCount", Current.OpenAppCount));
    }

    /// <summary>Reports a finished battle; a <paramref name="ranking"/> of 1 is first place.</summary>
    public static void GameOver(float gameTime, int ranking) => Send(
        "GameOver",
        ("KillAI", Interlocked.Exchange(ref Current.KillAICount, 0)),
        ("gameover_time", TimeBucket(gameTime)),
        ("gameover_ranking", ranking),
        Level,
        ("ScreenInfo", Utility.IsScreenVertical() ? "v" : "H"),
        ("GameOverCount", ++Current.GameOverCount));

    public static void UseItem(int itemID, bool drag, float gametime) =>
        Send("UseItem", ("itemID", itemID), ("drag", drag ? 1 : 0), ("gametime", TimeBucket(gametime)));

    /// <summary>
    /// Sends how many characters the amount has as text, not the amount: a text of "12500" is
    /// reported as "5".
    /// </summary>
    public static void GetOfflineCoin(BigInteger coin) => Send("offline_collect", ("coinLength", coin.ToText().Length.ToText()));

    public static void UpgradeSoldier(int soldierID, int soldierLevel) =>
        Send("Upgrade_Soldier", ("soldierID", soldierID), ("soldierLevel", soldierLevel), Level);

    public static void UnlockSoldierTalent(int soldierID, int soldierLevel, unlock_talent_button_type button) => Send(
        "Unlock_Soldier_Talent",
        ("soldierID", soldierID),
        ("soldierLevel", soldierLevel),
        Level,
        ("unlock_talent_button_type", button));

    public static void ActivateEquip(int EquipID) => Send(
        "ActivateEquip",
        ("EquipID", EquipID),
        ("EquipLevel", GameInit.It.getedEquipDatas.GetValueOrDefault(EquipID).level),
        Level);

    public static void UpgradeTech(int TechID, int TechLevel) =>
        Send("UpgradeTech", ("TechID", TechID), ("TechLevel", TechLevel), Level);

    public static void ClaimRankAward(int RankAwardLevel) => Send("ClaimRankAward", ("RankAwardLevel", RankAwardLevel), Level);

    /// <summary>
    /// Sent on each press, even when no video is ready, so clicks can outnumber successes and
    /// failures together. A button without a name is reported under a fixed marker and not as empty
    /// text.
    /// </summary>
    public static void RewardADClicked(string buttonName) =>
        Send("RewardADClicked", ("ButtonID", buttonName.Length > 0 ? buttonName : "not_cofig"));

    /// <summary>
    /// The button calls this after its success listeners have run, so the owner has already handled
    /// the reward.
    /// </summary>
    public static void RewardADSuccess(string buttonName) => Send("RewardADSuccess", ("ButtonID", buttonName));

    public static void RewardADFailed(string buttonName) => Send("RewardADFailed", ("ButtonID", buttonName));

    /// <summary>
    /// ShowAfter sends this just before it asks the service to show, so it records an attempt and
    /// not a confirmed display. The count is 0 until a battle has finished in this run.
    /// </summary>
    public static void InterstitialAdShow() => Send("InterstitialAdShow", ("GameOverCount", GameOverCount));

    public static void IAPFailed(string ProductID, PurchaseFailureReason failureReason) =>
        Send("IAPFailed", ("ProductID", ProductID), ("failureReason", failureReason));

    public static void EnergyPopup(HowToClosePopup how) => Send("EnergyPopup", ("howToClosePopup", how));

    public static void jinbizhufuPopup(HowToClosePopup how) => Send("jinbizhufuPopup", ("HowToClosePopup", how));

    public static void shiqi_angyangPopup(HowToClosePopup how) => Send("shiqi_angyangPopup", ("HowToClosePopup", how));

    /// <summary>Reports gems gained (a positive count) or spent (a negative one).</summary>
    public static void ChangeGem(DeltaDNAMgr.context contex, int count, string detail = DeltaDNAMgr.NoValue)
    {
        // The sign picks the event's name but stays in the value: spending 50 gems sends CostGem
        // with a Count of -50. A change of zero sends nothing.
        if (count != 0)
            Send(count > 0 ? "AddGem" : "CostGem", ("contex", contex), ("Count", count), ("Detail", detail));
    }

    /// <summary>
    /// Halves round to the even neighbour: 45 seconds is 2.5 buckets and gives 2, while 63 seconds
    /// is 3.5 and gives 4. The clamp lifts 5 seconds from 0 to 1 and holds 400 seconds at 10.
    /// </summary>
    private static int TimeBucket(float battleSeconds) =>
        Math.Clamp((int)MathF.Round(battleSeconds / SecondsPerTimeBucket, MidpointRounding.ToEven), 1, TimeBuckets);
}
