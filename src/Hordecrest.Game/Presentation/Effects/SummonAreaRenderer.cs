namespace Hordecrest.Game.Presentation;

/// <summary>Marks the reach of each area summon on the ground, in a colour that says whose it is.</summary>
public sealed class SummonAreaRenderer(BattleWorld battle) : IDrawable
{
    private const float RimWidth = 0.16f;
    private const float GlowWidth = 1.2f;
    private const float GlowOpacity = 0.3f;
    private const float FadeSeconds = 0.3f;

    private static readonly Color LocalAreaColor = Color.Rgb(0x6fd2ff);
    private static readonly Color OtherAreaColor = Color.Rgb(0xff4a4a);

    /// <summary>A drop belongs to nobody and helps whoever comes, so it must not look like a rival's trap.</summary>
    private static readonly Color UnownedAreaColor = Color.Rgb(0xffe27a);

    private readonly Query areas = battle.Entities.Query<SummonComponent, MushComponent, Translation>();

    public void Draw(RenderQueue queue)
    {
        foreach (var row in areas)
        {
            ref readonly var summon = ref row.Get<SummonComponent>();
            var center = row.Get<Translation>().Value;
            float radius = row.Get<MushComponent>().Radius;
            if (!queue.Frustum.Touches(center, radius))
                continue;

            var color = ColorOf(summon.releaserTeam);
            float shown = Mathx.Clamp01(MathF.Min(summon.timer, summon.data.LifeTime - summon.timer) / FadeSeconds);
            var batch = queue.Geometry(Material.Translucent);
            batch.Ring(center, (radius - GlowWidth, color.WithAlpha(0)), (radius, color.WithAlpha(GlowOpacity * shown)));
            batch.Ring(center, (radius - RimWidth, color.WithAlpha(shown)), (radius, color.WithAlpha(shown)));
        }
    }

    private static Color ColorOf(Entity team) =>
        team.IsNull ? UnownedAreaColor : team == CreateTeamSystem.Self.MyTeam ? LocalAreaColor : OtherAreaColor;
}
