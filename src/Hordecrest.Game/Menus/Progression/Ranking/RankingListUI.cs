namespace Hordecrest.Game.Menus;

/// <summary>A plain list of the ranking's names.</summary>
public sealed class RankingListUI : UiBehaviour
{
    /// <summary>Makes the entry of a rank under a parent, and returns the text for its name.</summary>
    public required Func<Transform, int, Text> Unit { get; init; }

    public void InitData(IEnumerable<GameCenterMgr.WeekRankingData> rows)
    {
        RectTransform.DestroyChildren();
        foreach (var (index, row) in rows.Index())
            AddUser(index + 1, row.Name);
    }

    private void AddUser(int rank, string name) => RankListItem.ShowName(name, Unit(Transform, rank));
}
