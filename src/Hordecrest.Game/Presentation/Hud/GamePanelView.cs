namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the battle's interface.</summary>
public static class GamePanelView
{
    public static GamePanel Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(GamePanel), active: false);
        return root.Add(new GamePanel
        {
            ItemManager = root.Box(Place.AcrossBottom(260), nameof(GameItemManager)).Add(new GameItemManager()),
            TeamBuffUIContent = root.Row(Place.AcrossTop(96, 160, Theme.Margin), align: Anchor.Left),
        });
    }
}
