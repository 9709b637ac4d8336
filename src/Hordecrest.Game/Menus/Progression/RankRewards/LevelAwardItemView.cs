namespace Hordecrest.Game.Menus;

/// <summary>Lays out one level's row of the ladder.</summary>
public static class LevelAwardItemView
{
    public static LevelAwardItem Create(Transform page, int level)
    {
        float y = DaLevelContentView.GateHeight + (RankLadder.StepOf(level) - 1) * DaLevelContentView.RowHeight;
        var scenery = page.Picture(Place.AcrossBottom(DaLevelContentView.RowHeight, y), null).Named("level" + level.ToText());
        var row = scenery.RectTransform;
        var badge = row.Icon(Place.Left(170, 170, 134, 6), null);
        var card = row.Picture(Place.Right(720, 186, Theme.Margin, -8), Art.Paper);
        var rewards = card.RectTransform;
        var state = Place.Right(96, 96, 74, 4);
        return row.Add(new LevelAwardItem
        {
            BgImg = scenery,
            LevelImg = badge,
            levelT = badge.RectTransform.Label(Place.AcrossBottom(64, -4), "", 54),
            ItemContent = rewards.Add(new LevelAwardItemsUI
            {
                Card = card,
                ItemContent = rewards.Row(Place.Left(450, 130, 24, 10).PivotAt(Anchor.Left), spacing: 22, Anchor.Left),
                ItemBtn = rewards.Button(Place.Right(204, 110, 22, 2), ButtonColor.Green, CommonTexts.Claim, 44).Named("ItemBtn"),
                awardedImg = rewards.Icon(state, Art.Tick),
                LockImg = rewards.Icon(state, Art.Lock),
            }),
        });
    }

    public static ItemSlot CreateSlot(Transform row) => row.Slot(Place.Sized(130, 130));
}
