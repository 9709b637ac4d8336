/*
 * Runs the scrolling ladder: Init builds one page per tier and subscribes to level changes, which
 * move the two progress bars and refresh the current tier's page. The arrow buttons scroll back to
 * the player's level through MoveToLevelTarget. OnLateUpdate decides which arrow is offered and
 * which pages are active, both from positions on the screen.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The ladder of rank rewards. It is built once, then shown and hidden.</summary>
public sealed class LevelAwardPanel : UiBehaviour
{
    private const float ScrollSeconds = 0.5f;

    /// <summary>How far above the screen's lower edge a level comes to rest.</summary>
    private const float RestingHeight = 1000;

    private const float LowestVisibleMarker = 200;

    private readonly List<DaLevelContent> daLevelContents = [];

    public required ScrollView scroll { get; init; }
    public required RectTransform Pages { get; init; }
    public required RectTransform maxlevel_sliderT { get; init; }
    public required RectTransform currentlevel_sliderT { get; init; }
    public required RectTransform currentlevel_TopPoint { get; init; }
    public required Button ExitBtn { get; init; }
    public required Button UpBtn { get; init; }
    public required Button DownBtn { get; init; }

    public void Init()
    {
        foreach (int tier in Enumerable.Range(1, RankLadder.TierCount))
            daLevelContents.Add(DaLevelContentView.Create(Pages, tier).With(page => page.Init(tier)));

        scroll.NormalizedPosition = 0;
        // Subscribed after the pages are built, because the handler indexes into daLevelContents.
        GameInit.It.LevelChange += (level, _, _) => PlayerLevelChange(level);
        ExitBtn.Clicked += Hide;
        UpBtn.Clicked += ToCurrentLevelPoint;
        DownBtn.Clicked += ToCurrentLevelPoint;
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void MoveToLevelTarget(int level)
    {
        // A running scroll tween and any leftover drag movement are stopped first, or they would
        // pull against the new tween.
        Tween.KillAll(scroll);
        scroll.StopMovement();
        // Position 0 is the foot of the ladder. With a MaxOffset of 10000, a level at height 3000
        // gives (3000 - 1000) / 10000 = 0.2; levels lower than RestingHeight clamp to 0.
        float end = Mathx.Clamp01((DaLevelContentView.HeightOf(level) - RestingHeight) / scroll.MaxOffset);
        scroll.TweenNormalizedPosition(end, ScrollSeconds);
    }

    public void ToCurrentLevelPoint() => MoveToLevelTarget(GameInit.It.playerLevel);

    protected override void OnLateUpdate()
    {
        float marker = currentlevel_TopPoint.Position.Y;
        // The marker rides on top of the current-level bar. Below 200 it counts as out of sight
        // and the down arrow appears; above the screen's top edge the up arrow does; in between
        // neither shows.
        DownBtn.SetActive(marker < LowestVisibleMarker);
        UpBtn.SetActive(marker > Screen.Height);

        // Seventy-two rows are too many to draw for the six that can be seen.
        foreach (var page in daLevelContents)
        {
            // A page stays active while any part of it overlaps the screen's height.
            var area = page.RectTransform.ScreenRect;
            page.SetActive(area.Y < Screen.Height && area.Y + area.Height > 0);
        }
    }

    private void PlayerLevelChange(int level)
    {
        // Tiers count from 1 and the list from 0; Init added the pages in tier order.
        daLevelContents[RankLadder.TierOf(level) - 1].ResetUI();
        currentlevel_sliderT.Height = DaLevelContentView.HeightOf(level);
        maxlevel_sliderT.Height = DaLevelContentView.HeightOf(GameInit.It.getedMaxLevel);
    }
}
