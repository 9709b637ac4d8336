/*
 * Builds the gameplay events, one method for each, and passes them to Service. Record puts the
 * current balances in front of an event's own parameters; RecordIfStarted does the same but drops
 * the event while DeltaDNAStarted is false. Values are read from the profile and the configuration
 * tables at the moment of the call, so a caller that changes the profile first reports the new
 * balances.
 */
namespace Hordecrest.Game.Services;

public sealed partial class DeltaDNAMgr
{
    private const string EmptySlot = "none";
    private const int TutorialVersion = 3;
    private const int OfflineRateFactor = 60;

    /// <summary>
    /// Indexed by soldierID - 1, so the order must follow the soldier ids: 1 is "knight" and 5 is
    /// "Lava Giant".
    /// </summary>
    private static readonly string[] soldierNames = ["knight", "Archer", "Centaur", "Fire Sprite", "Lava Giant"];

    private static GameInit Profile => GameInit.It;

    private static EventParameter[] Balances =>
    [
        ("player_level", Profile.playerLevel),
        ("gold_balance", Profile.GoldCount.ToText()),
        ("gem_balance", Profile.GemCount.ToText()),
        ("energy_balance", Profile.EnargyPointCount),
        ("total_energy", GameConst.EnargyPointMax),
        ("offline_gold", OfflineAwardTipPanel.OfflineGoldLasClaimed.ToText()),
        ("skill_point_balance", Profile.EnchantmentPointCount),
    ];

    private static EventParameter[] Identity =>
        [("player_name", ResourceManager.It.GetLocalPlayerName()), ("player_color", BattleConfig.GetTeamColorCode(1))];

    /// <summary>
    /// Slots count from 0 in the profile but from 1 in the event, so slot 0 becomes combat_skill_1.
    /// An empty slot is still sent, as EmptySlot.
    /// </summary>
    private static IEnumerable<EventParameter> ChosenSpells => Enumerable.Range(0, Int3.Length)
        .Select(slot => new EventParameter($"combat_skill_{slot + 1}", SpellName(Profile.currentUseItems[slot])));

    /// <summary>A spell's name as events give it, which is in English.</summary>
    public static string SpellName(int itemID) =>
        itemID == 0 ? EmptySlot : LanguageConfig.Get(ItemConfig.It.GetData(itemID).ItemData.nameID, SystemLanguage.English);

    /// <summary>
    /// StartUp calls this once its opening wait is over, by which time the service has been
    /// started.
    /// </summary>
    public static void player_balance()
    {
        var offlineGold = UIManager.It.StartPanel.StartTopPanel.OffLineAwardGoldOneMin_Base * OfflineRateFactor;
        Record("player_balance", [.. Identity, ("offline_reward_per_sec", offlineGold.ToText())]);
    }

    public static void rewarded_video(string placement, bool isViewFail) =>
        Record("rewarded_video", ("video_location", placement), ("is_ad_view_fail", isViewFail));

    public static void hero_upgrade(string englishName, int level, string cost) =>
        Record("hero_upgrade", ("army_type", englishName), ("army_type_level", level), ("army_type_cost", cost));

    public static void combat_skill_chosen() => RecordIfStarted("combat_skill_chosen", [.. ChosenSpells]);

    /// <summary>
    /// The number available follows GameConst.AllItemList, which ForChinaGOV cuts to six spells for
    /// minors.
    /// </summary>
    public static void combat_skill_collection(string name, int collected) => RecordIfStarted(
        "combat_skill_collection",
        ("combat_skill_name", name),
        ("combat_skill_collected", collected),
        ("combat_skill_available", GameConst.AllItemList.Count));

    public static void equipment(int equipID)
    {
        var equip = EquipConfig.It.GetData(equipID);
        var held = Profile.getedEquipDatas.GetValueOrDefault(equipID);
        // A soldierID outside 1 to 5 gives a null type, which is sent as empty text. The total
        // adds the pieces already used for upgrades to those in hand: with 3 pieces at level 2 and
        // needs beginning 2, 4, 8, it is 3 + 2 + 4 = 9.
        RecordIfStarted(
            "equipment",
            ("equipment_type", soldierNames.ElementAtOrDefault(equip.soldierID - 1)),
            ("equipment_name", LanguageConfig.Get(equip.nameID(held.level))),
            ("equipment_level", held.level),
            ("equipment_pieces", held.chipCount),
            ("equipment_pieces_total", held.chipCount + equip.LevelNeeds.Take(held.level).Sum()),
            ("equipment_rareness_degree", NoValue));
    }

    /// <summary>The last four are the numbers of rewards of quality 1 to 4.</summary>
    public static void treasure_chest_open(bool isFree, int secondsUntilFree, int ordinary, int rare, int epic, int legendary) =>
        RecordIfStarted(
            "treasure_chest_open",
            ("is_free", isFree),
            ("freezing_time", secondsUntilFree),
            ("rare_cards_quantity", rare),
            ("legendary_cards_quantity", legendary),
            ("epic_cards_quantity", epic),
            ("ordinary_cards_quantity", ordinary));

    /// <summary>Reports a step of the tutorial funnel.</summary>
    public static void ftue_flow(int step, string stepName, bool complete = false, string outcome = NoValue) => RecordIfStarted(
        "ftue_flow",
        ("ftue_name", "main"),
        ("ftue_version", TutorialVersion),
        ("ftue_step", step),
        ("ftue_step_name", stepName),
        ("ftue_outcome", outcome),
        ("ftue_complete", complete),
        ("ftue_duration", (int)Time.Elapsed));

    /// <summary>
    /// Balances is evaluated anew on each call, so nothing here can go stale.
    /// </summary>
    private static void Record(string name, params EventParameter[] parameters) =>
        Service.Record(name, [.. Balances, .. parameters]);

    private static void RecordIfStarted(string name, params EventParameter[] parameters)
    {
        // An event that comes too early is lost, not kept for later.
        if (DeltaDNAStarted)
            Record(name, parameters);
    }
}
