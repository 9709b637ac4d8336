/*
 * Fills one ladder row in two stages: Init sets what stays fixed for the level, namely its
 * scenery, badge, number and reward slots, and ResetUI tints it by whether the level has been
 * reached. Init must run first, as ResetUI works from the stored level.
 */
namespace Hordecrest.Game.Menus;

/// <summary>One level's row of the ladder: its scenery, its badge and its rewards.</summary>
public sealed class LevelAwardItem : UiBehaviour
{
    public required Image BgImg { get; init; }
    public required Image LevelImg { get; init; }
    public required Text levelT { get; init; }
    public required LevelAwardItemsUI ItemContent { get; init; }
    public int level { get; private set; }

    public void Init(int rankLevel)
    {
        level = rankLevel;
        string scenery = $"Rank_{RankLadder.StepOf(level).ToText()}{DaLevelContentView.LandOf(level)}";
        BgImg.Sprite = Art.Get(scenery, DaLevelContentView.Atlas);
        LevelImg.Sprite = RankLadder.BadgeOf(level);
        levelT.Value = StartMainPanel.LevelToShow(level);
        ItemContent.Init(level);
    }

    public void ResetUI()
    {
        BgImg.Color = RankLadder.TintOf(level);
        ItemContent.ResetUI();
    }
}
