/*
 * Shows a rank level with its badge, name and progress, and animates the way from an old score to
 * a new one. Show sets a state at once, while ScoreChangeAnim queues one step for each level
 * crossed and then a last move to the final share. The animation starts from whatever the bar
 * holds, so the old state must be shown first. All bar movement goes through MoveBar, which keeps
 * the running score in step with the bar.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The results' rank badge and bar. Its seconds are scaled time, which runs at a tenth after a battle.</summary>
public sealed class RankBar : UiBehaviour
{
    /// <summary>
    /// Seconds for a whole bar when the level stays the same; moving from 0.2 to 0.6 takes 0.4 *
    /// 0.5 = 0.2.
    /// </summary>
    private const float SecondsPerBarWithinLevel = 0.5f;
    private const float SecondsPerBar = 0.2f;
    private const float PulseSeconds = 0.03f;
    private const float PromotionScale = 1.2f;
    private const float DemotionScale = 0.8f;

    public required Image LevelImg { get; init; }
    public required Text myLevelT { get; init; }
    public required Text LevelNameT { get; init; }
    public required Slider myLevelSliderImg { get; init; }
    public required Text myScoreT { get; init; }
    public required Text GoalT { get; init; }

    public void Show(int level, int score)
    {
        Tween.KillAll(this);
        // A killed animation may have stopped in the middle of a pulse, so the badge's scale is
        // put back.
        LevelImg.Transform.LocalScale = Vector3.One;
        ShowLevel(level, Share(score, level));
        myScoreT.Value = score.ToText();
    }

    public void ScoreChangeAnim(int lastLevel, int lastScore, int level, int score)
    {
        var steps = new Sequence(this);
        // At most one of the two loops runs. Going from level 3 to 5 queues 3 to 4 and then 4 to
        // 5.
        for (int passed = lastLevel; passed < level; passed++)
            AppendLevelChange(steps, passed, passed + 1);
        for (int passed = lastLevel; passed > level; passed--)
            AppendLevelChange(steps, passed, passed - 1);

        float end = Share(score, level);
        float seconds = level == lastLevel
            ? Math.Abs(end - Share(lastScore, level)) * SecondsPerBarWithinLevel
            : Math.Abs(1 - end) * SecondsPerBar;
        // The moving figure is cut to a whole number from a float share, so the exact score is
        // written at the end.
        steps.Append(MoveBar(level, end, seconds)).OnComplete(() => myScoreT.Value = score.ToText());
    }

    /// <summary>
    /// The cast comes before the division; otherwise 30 of 120 would give 0 instead of 0.25.
    /// </summary>
    private static float Share(int score, int level) => (float)score / LevelConfig.It.GetData(level).up_score;

    private void AppendLevelChange(Sequence steps, int from, int to)
    {
        bool isUp = to > from;
        // A promotion fills the bar, swells the badge, swaps the level at the peak and goes on
        // from an empty bar. A demotion drains it, shrinks the badge and goes on from a full one.
        steps.Append(MoveBar(from, isUp ? 1 : 0, SecondsPerBar))
            .Append(LevelImg.Transform.TweenScale(isUp ? PromotionScale : DemotionScale, PulseSeconds))
            .AppendCallback(() => ShowLevel(to, isUp ? 0 : 1))
            .Append(LevelImg.Transform.TweenScale(1, PulseSeconds));
    }

    private Tween MoveBar(int level, float end, float seconds)
    {
        int upScore = LevelConfig.It.GetData(level).up_score;
        void Set(float share) => (myLevelSliderImg.Value, myScoreT.Value) = (share, ((int)(share * upScore)).ToText());
        return Tween.To(this, () => myLevelSliderImg.Value, Set, end, seconds);
    }

    /// <summary>
    /// Leaves the score text alone; Show or the next bar movement writes it.
    /// </summary>
    private void ShowLevel(int level, float share)
    {
        LevelImg.Sprite = RankLadder.BadgeOf(level);
        myLevelT.Value = StartMainPanel.LevelToShow(level);
        UtinityLogic.SetTextManyLanguage(LevelNameT, RankLadder.NameKeyOf(level));
        GoalT.Value = "/" + LevelConfig.It.GetData(level).up_score.ToText();
        myLevelSliderImg.Value = share;
    }
}
