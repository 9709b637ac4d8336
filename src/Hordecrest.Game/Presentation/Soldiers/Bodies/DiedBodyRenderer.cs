namespace Hordecrest.Game.Presentation;

/// <summary>Draws the dead bodies in the present colours of their teams, dulled so that the living stand out.</summary>
public sealed class DiedBodyRenderer(Query bodies) : IDrawable
{
    /// <summary>A body shows once its soldier's view has fallen onto the spot.</summary>
    private const float FallSeconds = 0.85f;
    private const float DullingSeconds = 1.5f;
    private const float ShrinkSeconds = 0.6f;

    private static readonly Color Dust = new(0.55f, 0.54f, 0.56f, 1);

    public void Draw(RenderQueue queue)
    {
        foreach (var row in bodies)
        {
            ref readonly var body = ref row.Get<DiedBody>();
            float lainSeconds = DiedBodySystem.LifeSeconds - body.TimeCount - FallSeconds;
            if (lainSeconds < 0 || SoldierModels.Find(body.SoldierType)?.Body is not { } model)
                continue;

            var (mesh, position) = (Mesh.Load(model), row.Get<Translation>().Value);
            if (!queue.Frustum.Touches(position, mesh.Radius))
                continue;

            float size = SoldierConfig1.It.GetData(body.SoldierType).ModScale * SoldierHelper.QualityScale(body.quality);
            var scale = new Vector3(size * Mathx.Clamp01(body.TimeCount / ShrinkSeconds));
            queue.Draw(mesh, new MeshInstance(Mathx.Compose(position, row.Get<Rotation>().Value, scale))
            {
                TeamColor = BattleConfig.GetTeamColor(body.TeamID),
                Tint = Color.Lerp(Dust.WithAlpha(0), Dust, lainSeconds / DullingSeconds),
            });
        }
    }
}
