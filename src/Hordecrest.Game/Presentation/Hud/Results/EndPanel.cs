/*
 * Settles a finished battle and presents the result. Show finds the player's row, applies the
 * score and streak, has PreparePayout in the other half of the class fix the gold and gems, and
 * then enters the won or lost state. All of that happens at once, behind a transparent panel;
 * FadeIn reveals it and starts the rank bar's animation. The payout itself waits until the player
 * leaves.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The results screen. Opening it settles the rank; leaving it pays the gold and the gems.</summary>
public sealed partial class EndPanel : UiBehaviour
{
    private const int VictoryKey = 56;
    private const int DefeatKey = 57;
    private const float FadeDelaySeconds = 2;
    private const float FadeSeconds = 0.4f;
    private const int FirstLevelWithStreaks = 6;
    /// <summary>
    /// Places count from 0, so this means first to third. Only first place counts as a victory on
    /// screen.
    /// </summary>
    private const int PlacesThatExtendAStreak = 3;

    public required CanvasGroup canvasGroup { get; init; }
    public required Image BGImg { get; init; }
    public required Image VictoryLight { get; init; }
    public required SceneObject Celebration { get; init; }
    public required FontGradient VictoryGradient { get; init; }
    public required Text SortTitleNameT { get; init; }
    public required Text mySortT { get; init; }
    public required Text addScoreT { get; init; }
    public required IReadOnlyList<OverSortItem> Standings { get; init; }
    public required RankBar LevelBar { get; init; }

    /// <param name="datas">Every team, the best first.</param>
    /// <param name="myTeamE">The player's team.</param>
    /// <param name="timer">How long the battle lasted, in seconds.</param>
    public void Show(IReadOnlyList<GameOverOverSystem.Data> datas, Entity myTeamE, float timer)
    {
        Log.Info($"Experiment_group:{MAXSDKInit.Experiment_group}");
        // Without a match FirstOrDefault gives (0, null), and place 0 would look like a win, so
        // mine is what gets tested.
        var (place, mine) = datas.Index().FirstOrDefault(row => row.Item.team == myTeamE);
        if (mine is null)
        {
            // The ranking always holds the player's team: "this cannot happen".
            Log.Error("这不可能发生");
            ResourceManager.It.GoToMainMenu();
            return;
        }

        var profile = GameInit.It;
        // Read before ChangeScore, as the bar animates from this score to the new one.
        int last_score = profile.playerScore;
        // The scores are indexed by place, so the level's table needs an entry for every place a
        // team can finish in.
        int add_score = LevelConfig.It.GetData(profile.playerLevel).SortScores[place];

        // The panel has to be active for the work below, but stays hidden until the fade ends.
        canvasGroup.SetShown(false);
        SetActive(true);
        ShowPlace(datas, place);
        addScoreT.Value = OverSortItem.Signed(add_score);
        addScoreT.Color = add_score < 0 ? Theme.Red : Theme.Green;
        LevelBar.Show(mine.teamlevel, last_score);

        // The order matters. CountStreak reads the profile before the new score is applied,
        // PreparePayout reads it afterwards, and NoteForAnalytics needs the add_gold that
        // PreparePayout sets.
        CountStreak(place, add_score);
        profile.ChangeScore(add_score);
        PreparePayout(isFirst: place == 0);
        NoteForAnalytics(place, mine.data.SoldierCount, (int)timer, add_score);
        if (place == 0)
            DeclareVictory();
        else
            DeclareDefeat();
        AudioController.GameOver();

        FadeIn().OnComplete(() =>
        {
            // Runs when the fade completes. The level and score read here are the new ones, while
            // mine.teamlevel and last_score are where the bar starts.
            LevelBar.ScoreChangeAnim(mine.teamlevel, last_score, profile.playerLevel, profile.playerScore);
            canvasGroup.SetShown(true);
            AnalyticsMgr.GameOver(timer, place + 1);
        });
    }

    private static void CountStreak(int place, int add_score)
    {
        var profile = GameInit.It;
        // Below this level neither streak changes, for better or worse.
        if (profile.getedMaxLevel < FirstLevelWithStreaks)
            return;

        // Only one of the two streaks is ever above zero after this. Third place with a score of 0
        // counts as a failure; second place with +10 turns 4 successes into 5 and clears the
        // failures. A success with IsVictoryEnhangeLevel set restarts the successes at 0.
        if (place >= PlacesThatExtendAStreak || add_score < 1)
            profile.SetSuccessionCount(0, profile.FailionCount + 1);
        else
            profile.SetSuccessionCount(CreateTeamSystem.IsVictoryEnhangeLevel ? 0 : profile.SuccessionCount + 1, 0);
    }

    private static void DeclareVictory()
    {
        AudioController.PlayGameSFX(AudioController.GameSFXType.sfx_vo_victory_alt_2);
        AudioController.PlayGameSFX(AudioController.GameSFXType.mus_battle_end_victory_stinger);
        EnterState(ResourceManager.GameState.WinGame);
        ResourceManager.IsLastRoundWin = true;
        ResourceManager.WinCount++;
        if (!UIManager.It.GuideControl.InGuide)
            ResourceManager.It.DoComment();
    }

    private static void DeclareDefeat()
    {
        AudioController.PlayGameSFX(AudioController.GameSFXType.sfx_vo_defeat);
        AudioController.PlayGameSFX(AudioController.GameSFXType.mus_battle_end_defeat_stinger);
        EnterState(ResourceManager.GameState.LoseGame);
        ResourceManager.IsLastRoundWin = false;
    }

    private static void EnterState(ResourceManager.GameState outcome)
    {
        CameraPostEffectController.It.SetState(outcome);
        // Listeners react to this: RankingListInGameUI, for one, clears its rows and removes the
        // crown.
        ResourceManager.SetGameState(outcome);
    }

    private void ShowPlace(IReadOnlyList<GameOverOverSystem.Data> datas, int place)
    {
        bool isFirst = place == 0;
        BGImg.Sprite = Art.Get(isFirst ? "Victory_bg" : "Defeated_bg", Art.LargeAtlas);
        VictoryLight.SetActive(isFirst);
        Celebration.SetActive(isFirst);
        VictoryGradient.Enabled = isFirst;
        UtinityLogic.SetTextManyLanguage(SortTitleNameT, isFirst ? VictoryKey : DefeatKey);
        // The parent holds the "4/10" line, which is dropped altogether for a winner.
        mySortT.Transform.Parent!.Object.SetActive(!isFirst);
        mySortT.Value = $"{(place + 1).ToText()}/{datas.Count.ToText()}";

        // The leaders, with the player in the last row however far behind.
        foreach (var (index, row) in Standings.Index())
        {
            // With five rows and the player at index 7, the last row shows datas[7] as place 8; at
            // index 2 it simply shows datas[4]. Rows beyond the number of teams are hidden.
            int shown = index == Standings.Count - 1 ? Math.Max(index, place) : index;
            row.SetActive(shown < datas.Count);
            if (shown < datas.Count)
                row.init(datas[shown], shown + 1);
        }
    }

    /// <summary>
    /// Takes 2.4 seconds whatever the game's time scale. The sequence is tied to canvasGroup so
    /// that GoToMainMenu can find it and complete it early.
    /// </summary>
    private Tween FadeIn() =>
        new Sequence(canvasGroup).AppendInterval(FadeDelaySeconds).Append(canvasGroup.TweenAlpha(1, FadeSeconds)).Unscaled();

    private void NoteForAnalytics(int place, int armySize, int seconds, int add_score)
    {
        DeltaDNAMgr.Set_battle_outcome(place == 0 ? "victory" : "defeat");
        DeltaDNAMgr.Set_army_size(armySize);
        DeltaDNAMgr.Set_ranking(place + 1);
        DeltaDNAMgr.Set_battle_duration(seconds);
        DeltaDNAMgr.Set_battle_experience(add_score);
        // The plain gold, before any doubling, as the player has not yet chosen how to leave.
        DeltaDNAMgr.Set_battle_gold_earned(add_gold.ToText());
    }
}
