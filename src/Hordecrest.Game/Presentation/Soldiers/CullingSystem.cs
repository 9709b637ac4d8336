namespace Hordecrest.Game.Presentation;

/// <summary>Marks each soldier as in or out of the main camera's view.</summary>
public sealed class CullingSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query CullingGRP = battle.Entities.Query<CullingStateComponent, Translation>();

    protected override void OnUpdate()
    {
        var view = CameraFollowSystem.camera.Frustum;
        foreach (var row in CullingGRP)
        {
            ref var culling = ref row.Get<CullingStateComponent>();
            culling.Visiable = view.Touches(row.Get<Translation>().Value, culling.Radius);
        }
    }
}
