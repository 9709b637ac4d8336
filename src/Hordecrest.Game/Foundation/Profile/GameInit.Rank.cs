/*
 * Tracks the rank level, the score within it, win and loss streaks, and which rewards were
 * claimed. ChangeScore is the way in for points: it carries them across level borders through
 * ClimbLevels or DropLevels, announces the result and saves. Score starts anew in each level,
 * while the highest level only rises. LoadRank must run before a flag is changed, because the
 * arrays start empty.
 */
namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    /// <summary>
    /// Levels run from 1 to this one. Lists indexed by level have one entry more, so that the level
    /// itself is the index and entry 0 belongs to none.
    /// </summary>
    public const int TopLevel = 73;

    private const int LeaderboardPlaces = 100;

    private static readonly int[] ReportedLevels = [5, 9, 10, 18];

    private int[] levelAwards = [];
    private int[] leaderboardAwards = [];

    /// <summary>The level, the score within it, and the score that completes it.</summary>
    public event Action<int, int, int>? LevelChange;

    public event Action? LevelAwardFlagsChange;

    public int playerLevel { get; private set; }

    public int playerScore { get; private set; }

    /// <summary>The highest rank level ever reached.</summary>
    public int getedMaxLevel { get; private set; }

    /// <summary>Battles won in a row.</summary>
    public int SuccessionCount { get; private set; }

    /// <summary>Battles lost in a row.</summary>
    public int FailionCount { get; private set; }

    /// <summary>First-place gem awards granted today.</summary>
    public int TodayWinGemAwardCount { get; private set; }

    /// <summary>By rank level, whether its reward was claimed.</summary>
    public IReadOnlyList<int> LevelAwardFlags => levelAwards;

    public IReadOnlyList<int> LevelAdditionalAwardFlags { get; private set; } = [];

    public bool LevelAdditionalAwardIsOpen { get; private set; }

    /// <summary>By rank index, whether the weekly leaderboard's reward was claimed.</summary>
    public IReadOnlyList<int> RankListAwardFlags => leaderboardAwards;

    /// <summary>
    /// Depends on the current level, so its value changes as soon as playerLevel does.
    /// </summary>
    private int ScoreToNextLevel => LevelConfig.It.GetData(playerLevel).up_score;

    /// <summary>Announces every level that the change passes through, and then where it ends.</summary>
    public void ChangeScore(int score)
    {
        playerScore += score;
        // A change of 0 moves no level but is still announced and saved.
        if (score > 0)
            ClimbLevels();
        else if (score < 0)
            DropLevels();

        AnnounceLevel();
        BaseDataSave();
    }

    public void SetSuccessionCount(int successCount, int failCount)
    {
        (SuccessionCount, FailionCount) = (successCount, failCount);
        SaveInt(ProfileKeys.WinStreak, successCount);
        SaveInt(ProfileKeys.LossStreak, failCount);
    }

    public void AddTodayWinGemAwardCount() => SaveInt(ProfileKeys.WinGemsToday, ++TodayWinGemAwardCount);

    public void ChangeLevelAwardFlag(int level, int value)
    {
        levelAwards[level] = value;
        LevelAwardFlagsChange?.Invoke();
        SaveList(ProfileKeys.LevelAwards, levelAwards);
    }

    /// <summary>
    /// The index runs from 0 to 99.
    /// </summary>
    public void ChangeRankListAwardFlag(int rankIndex)
    {
        leaderboardAwards[rankIndex] = 1;
        SaveList(ProfileKeys.LeaderboardAwards, leaderboardAwards);
    }

    /// <summary>
    /// Resets the stored count, not the property, so it has to run before LoadRank reads it.
    /// </summary>
    private static void DayFirstUpLineInit()
    {
        if (IsTodayOrLater(StoredValue.Moment(ProfileKeys.FirstStartToday)))
            return;

        Prefs.SetInt(ProfileKeys.FirstStartToday, getCurrentTime());
        Prefs.SetInt(ProfileKeys.WinGemsToday, 0);
    }

    private void ClimbLevels()
    {
        while (playerLevel < TopLevel && playerScore >= ScoreToNextLevel)
        {
            // Subtract before raising the level, or the next level's need would be taken. If
            // levels 1 and 2 need 10 and 20, a score of 35 at level 1 becomes 25 at level 2, then
            // 5 at level 3.
            playerScore -= ScoreToNextLevel;
            playerLevel++;
            if (playerLevel > getedMaxLevel)
                RecordNewBestLevel();
            AnnounceLevel();
        }

        // Matters only at the top level, where the score stops at that level's need.
        playerScore = Math.Min(playerScore, ScoreToNextLevel);
    }

    private void DropLevels()
    {
        while (playerLevel > 1 && playerScore < 0)
        {
            // Lower the level first, so that the lower level's need is added. A score of -5 at
            // level 3 becomes 15 at level 2 if that level needs 20.
            playerLevel--;
            playerScore += ScoreToNextLevel;
            AnnounceLevel();
        }

        // At level 1 there is nothing left to drop to, so a loss stops at 0.
        playerScore = Math.Max(playerScore, 0);
    }

    private void RecordNewBestLevel()
    {
        // Runs only when the best level is beaten, so winning back a lost level is not reported
        // again.
        if (ReportedLevels.Contains(playerLevel))
            AnalyticsMgr.reach_rank_level(playerLevel);
        getedMaxLevel = playerLevel;
        SaveInt(ProfileKeys.HighestLevel, getedMaxLevel);
    }

    private void AnnounceLevel() => LevelChange?.Invoke(playerLevel, playerScore, ScoreToNextLevel);

    private void LoadRank()
    {
        playerLevel = StoredValue.Int(ProfileKeys.Level, fallback: 1, min: 1, max: TopLevel);
        playerScore = StoredValue.Count(ProfileKeys.Score);
        // Falls back to the current level, which must therefore be loaded first.
        getedMaxLevel = StoredValue.Int(ProfileKeys.HighestLevel, fallback: playerLevel, min: 1, max: TopLevel);
        SuccessionCount = StoredValue.Count(ProfileKeys.WinStreak);
        FailionCount = StoredValue.Count(ProfileKeys.LossStreak);
        TodayWinGemAwardCount = StoredValue.Count(ProfileKeys.WinGemsToday);
        levelAwards = StoredValue.Ints(ProfileKeys.LevelAwards, TopLevel + 1);
        LevelAdditionalAwardFlags = StoredValue.Ints(ProfileKeys.AdditionalAwards, TopLevel + 1);
        LevelAdditionalAwardIsOpen = StoredValue.Flag(ProfileKeys.AdditionalAwardsOpen);
        leaderboardAwards = StoredValue.Ints(ProfileKeys.LeaderboardAwards, LeaderboardPlaces);
    }
}
