/*
 * Builds the row of one level and joins its pictures to a LevelAwardItem, leaving sprites, number
 * and claim state to that component's Init and ResetUI.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out one level's row of the ladder.</summary>
public static class LevelAwardItemView
{
    public static LevelAwardItem Create(Transform page, int level)
    {
        // Rows stack upward from the page's lower edge, above the gate: step 1 sits at GateHeight,
        // step 3 at GateHeight plus two row heights.
        float y = DaLevelContentView.GateHeight + (RankLadder.StepOf(level) - 1) * DaLevelContentView.RowHeight;
        var scenery = page.Picture(Place.AcrossBottom(DaLevelContentView.RowHeight, y), null).Named("level" + level.ToText());
        var row = scenery.RectTransform;
        var badge = row.Icon(Place.Left(170, 170, 137, 4), null);
        var card = row.Picture(Place.BottomRight(704, 180, Theme.Margin, 14), Art.Paper);
        var rewards = card.RectTransform;
        // The tick and the lock share this place. LevelAwardItemsUI.ResetUI shows at most one of
        // them, since the tick needs a reached level and the lock an unreached one.
        var state = Place.Right(96, 96, 74, 4);
        return row.Add(new LevelAwardItem
        {
            BgImg = scenery,
            LevelImg = badge,
            levelT = badge.RectTransform.PlateLabel(Place.AcrossBottom(54, -32), "", 44),
            ItemContent = rewards.Add(new LevelAwardItemsUI
            {
                Card = card,
                ItemContent = rewards.Row(Place.Left(440, 124, 28, 13).PivotAt(Anchor.Left), spacing: 22, Anchor.Left),
                ItemBtn = rewards.Button(Place.Right(204, 110, 26, 4), ButtonColor.Green, CommonTexts.Claim, 44).Named("ItemBtn"),
                awardedImg = rewards.Icon(state, Art.Tick),
                LockImg = rewards.Icon(state, Art.Lock),
            }),
        });
    }

    public static ItemSlot CreateSlot(Transform row) => row.Slot(Place.Sized(124, 124));
}
