namespace Hordecrest.Game.Presentation;

/// <summary>Takes everything that is drawn over a battle out of the picture, without stopping any of it.</summary>
public static class BattleInterface
{
    private static readonly string[] LayerNames = ["SoldierHeadUIs", "TeamHeadUIs", "BattleNumber", "DirectionalSignCanvas"];

    public static IEnumerable<Transform> Layers =>
    [
        UIManager.It.GamePanel.Transform,
        .. Scene.FindAll<Canvas>(includeInactive: true).Select(canvas => canvas.Transform).Where(it => LayerNames.Contains(it.Object.Name)),
    ];

    public static void SetShown(bool shown)
    {
        foreach (var layer in Layers)
            layer.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }
}
