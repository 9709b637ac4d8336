namespace Hordecrest.Game.Presentation;

/// <summary>Takes everything that is drawn over a battle out of the picture, without stopping any of it.</summary>
public static class BattleInterface
{
    public static IEnumerable<Transform> Layers =>
    [
        UIManager.It.GamePanel.Transform,
        Scene.Find<SoldierHeadLayer>(includeInactive: true)!.Transform,
        TeamUIUpdateSystem.Self.Layer,
        BattlefieldTextManager.It.Transform,
        DirectionalSignUIManager.It.Transform,
    ];

    public static void SetShown(bool shown)
    {
        foreach (var layer in Layers)
            layer.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }
}
