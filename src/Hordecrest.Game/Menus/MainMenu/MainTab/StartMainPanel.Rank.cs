/*
 * Shows the player's rank and progress and opens the panel of rank rewards. InitRank only
 * subscribes to LevelChange and fills in nothing itself: the first values arrive when
 * StartPanel.FollowProfile changes the score by 0, after all pages have been initialised.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The player's rank, and the way to its rewards.</summary>
public sealed partial class StartMainPanel
{
    public required Image LevelImg { get; init; }
    public required Text LevelNumText { get; init; }
    public required Text LevelNameText { get; init; }
    public required Slider UpScoreSlider { get; init; }
    public required Text ScoreValueT { get; init; }
    public required Button OpenLevelAwardPanelBtn { get; init; }
    public required LevelAwardTipsUI LevelAwardTipsUI { get; init; }
    public LevelAwardPanel LevelAwardPanel { get; private set; } = null!;

    public static string LevelToShow(int level) => level.ToText();

    public void OpenLevelAwardPanel()
    {
        LevelAwardPanel.Show();
        // With no unclaimed reward the result is null, and the panel opens without moving to a
        // rank.
        if (RankLadder.HighestUnclaimed() is { } level)
            LevelAwardPanel.MoveToLevelTarget(level);
    }

    private void InitRank()
    {
        LevelAwardPanel = LevelAwardPanelView.Create(UIManager.It.PopupPanelRoot);
        LevelAwardPanel.Init();
        LevelAwardTipsUI.Init(this);
        OpenLevelAwardPanelBtn.Clicked += OpenLevelAwardPanel;
        // Has to be subscribed before FollowProfile runs, or the rank would stay blank until the
        // next change.
        GameInit.It.LevelChange += LevelChange;
    }

    private void LevelChange(int level, int score, int up_score)
    {
        LevelImg.Sprite = RankLadder.BadgeOf(level);
        LevelNumText.Value = LevelToShow(level);
        // The cast avoids integer division, which would give 0 for 30 of 40 instead of 0.75; a
        // score beyond up_score is held at 1.
        UpScoreSlider.Value = Mathx.Clamp01((float)score / up_score);
        ScoreValueT.Value = $"{score.ToText()}/{up_score.ToText()}";
        UtinityLogic.SetTextManyLanguage(LevelNameText, RankLadder.NameKeyOf(level));
    }
}
