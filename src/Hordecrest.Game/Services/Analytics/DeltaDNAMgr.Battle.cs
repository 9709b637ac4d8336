/*
 * Gathers the figures of a battle and records them as its start and completion events. KillAI
 * counts during the battle, and the Set methods have to run before battle_complete, which reads
 * whatever the shared summary holds at that moment. Only the kill count is reset by the report;
 * the other values stay until they are set again.
 */
namespace Hordecrest.Game.Services;

public sealed partial class DeltaDNAMgr
{
    /// <summary>
    /// Inside this class the name means the private nested class, which hides the record struct of
    /// the same name in the namespace.
    /// </summary>
    private static BattleSummary Summary => Hosted.Shared<BattleSummary>();

    /// <summary>Counts an AI team that the player destroyed.</summary>
    public static void KillAI() => Interlocked.Increment(ref Summary.KillAICount);

    public static void Set_battle_outcome(string value) => Summary.battle_outcome = value;

    public static void Set_army_size(int value) => Summary.army_size = value;

    public static void Set_ranking(int value) => Summary.ranking = value;

    public static void Set_battle_duration(int value) => Summary.battle_duration = value;

    public static void Set_battle_experience(int value) => Summary.battle_experience = value;

    public static void Set_battle_gold_earned(string value) => Summary.battle_gold_earned = value;

    public static void battle_start() => Record("battle_start", [.. Identity, .. ChosenSpells]);

    /// <summary>
    /// The kill count is read and zeroed in one atomic step, so a kill counted meanwhile falls
    /// either in this report or in the next. It is separate from the count in AnalyticsMgr, and
    /// each report clears only its own.
    /// </summary>
    public static void battle_complete(bool watchedVideo) => Record("battle_complete",
    [
        .. Identity,
        .. ChosenSpells,
        ("battle_duration", Summary.battle_duration),
        ("ranking", Summary.ranking),
        ("battle_experience", Summary.battle_experience),
        ("battle_gold_earned", Summary.battle_gold_earned),
        ("battle_duration_available", ResourceManager.It.GameTime),
        ("army_size", Summary.army_size),
        ("battle_outcome", Summary.battle_outcome),
        ("watched_rv", watchedVideo),
        ("ai_killed", Interlocked.Exchange(ref Summary.KillAICount, 0)),
    ]);

    /// <summary>What the results screen notes when it opens, to be reported when the player leaves it.</summary>
    private sealed class BattleSummary
    {
        /// <summary>
        /// A field and not a property, since Interlocked needs a reference to it.
        /// </summary>
        public int KillAICount;
        public string battle_outcome = "";
        public int army_size;
        public int ranking;
        public int battle_duration;
        public int battle_experience;
        public string battle_gold_earned = "";
    }
}
