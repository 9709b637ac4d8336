/*
 * Builds the troops page as one column with the king's card first; StartSoldierPanel adds the
 * troop cards below it in the same column.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the troops page.</summary>
public static class StartSoldierPanelView
{
    private const float CardGap = 18;

    public static StartSoldierPanel Create(RectTransform page)
    {
        var cards = page.Box(StartBasePanel.FreeArea).Column(Place.Fill(Theme.Margin, 6, Theme.Margin, 0), CardGap);
        return page.Add(new StartSoldierPanel { KingUIItem = KingUIItemView.Create(cards), SoldierItemContent = cards });
    }
}
