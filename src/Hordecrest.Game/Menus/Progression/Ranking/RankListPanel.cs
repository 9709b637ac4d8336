/*
 * Rebuilds the weekly ranking from GameCenterMgr whenever the list or the language changes.
 * UpDateItems closes the old rows, creates new ones in rank order and works out the player's own
 * place on the way, then hands the first three to the podium and refreshes the own line.
 * ScoreToLevel turns a weekly score into a rank level for the badges.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The weekly ranking page: the leaders, the hundred best with their rewards, and the player's own line.</summary>
public sealed class RankListPanel : StartBasePanel
{
    private const int HighestLevel = 73;
    /// <summary>
    /// Larger than any listed rank, so that no milestone counts as reached until the player's own
    /// row is met.
    /// </summary>
    private const int NotListed = 100000;
    private const int LeaderCount = 3;

    private readonly List<RankListItem> items = [];

    public required RectTransform Content { get; init; }
    public required RankingListUI Leaders { get; init; }
    public required SceneObject EmptyNotice { get; init; }
    public required Text MyNameT { get; init; }
    public required Image MyLevelImg { get; init; }
    public required Text MyLevelT { get; init; }
    public required Text MyrankT { get; init; }
    public required Text MyScoreT { get; init; }
    public IReadOnlyList<RankListItem> rankListItems => items;
    public RankListItem? MeItem { get; private set; }

    /// <summary>The rank level that a weekly score would earn from the first level on.</summary>
    public static int ScoreToLevel(long score)
    {
        int level = 1;
        // Each level's up_score is spent in turn. With costs of 100 and 200, a score of 250 pays
        // the first, leaves 150 and stops at level 2. The index takes the old level before ++
        // raises it, and the climb ends at HighestLevel.
        while (level < HighestLevel && score >= LevelConfig.It.GetData(level).up_score)
            score -= LevelConfig.It.GetData(level++).up_score;
        return level;
    }

    public override void Init(StartPanel startPanel, MainMenuItem mainMenuItem)
    {
        base.Init(startPanel, mainMenuItem);
        UpDateItems();
        GameCenterMgr.WeekRankingListUpdate += UpDateItems;
        LanguageConfig.LanguageChangeEvent += _ => UpDateItems();
    }

    /// <summary>Unlocks the tab for this run, turns to it and reads the leaderboard. No rank unlocks it.</summary>
    public void Reveal()
    {
        MainMenuItem.Unlock();
        StartPanel.OpenPanel(StartPanel.StartPanelType.ranklist);
        // The own line is filled from the values already held; the rows are rebuilt when
        // WeekRankingListUpdate fires.
        ShowOwnLine();
        GameCenterMgr.DoLeaderboard();
    }

    public void UpDateItems()
    {
        // Rows are closed before the list drops them, since Close hides their red points and
        // destroys their objects.
        items.ForEach(item => item.Close());
        items.Clear();
        MeItem = null;

        var rows = GameCenterMgr.WeekRankingList;
        int mySort = NotListed;
        foreach (var (index, row) in rows.Index())
        {
            var item = RankListItemView.Create(Content);
            // Bound before Init, which may already set the red point's count.
            item.redPoint.Init(MenuItemRedPoint);
            // Set before the row's Init, so that a player standing exactly on a milestone can
            // claim it. Rows above keep NotListed; those below compare with the real rank.
            if (row.IsMe)
                (mySort, MeItem) = (index + 1, item);
            item.Init(index + 1, row, mySort, GameInit.It.RankListAwardFlags[index] > 0);
            items.Add(item);
        }

        Leaders.InitData(rows.Take(LeaderCount));
        EmptyNotice.SetActive(rows.Count == 0);
        ShowOwnLine();
    }

    private void ShowOwnLine()
    {
        MyrankT.Value = GameCenterMgr.Week_Rank.ToText();
        MyNameT.Value = ResourceManager.It.GetLocalPlayerName();
        MyScoreT.Value = GameCenterMgr.Week_Score.ToText();
        RankListItem.ShowLevel(GameCenterMgr.Week_Score, MyLevelImg, MyLevelT);
    }
}
