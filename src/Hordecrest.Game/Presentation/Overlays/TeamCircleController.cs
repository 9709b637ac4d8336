/*
 * Draws a flat ring with a glow and, while a spell is shown, emblems that circle inside it. Spells
 * are reported through two queues, which OnUpdate empties into ShownItem; it also refreshes
 * IsFighting, and Draw only reads the results. Team gives the place and size, while the colour
 * comes from the state of CreateTeamSystem's MyTeam, so both have to name the same team for the
 * colour to fit the ring.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

/// <summary>The ring on the ground around the player's team: green, and red while a rival is inside it.</summary>
public sealed class TeamCircleController : Renderer
{
    private const float RadiusPerScale = 5;
    private const float LineWidth = 0.2f;
    private const float GlowWidth = 1.1f;
    private const float CalmGlow = 0.3f;
    private const float FightGlow = 0.6f;
    private const int Emblems = 8;
    private const float EmblemHalfSize = 0.7f;
    private const float EmblemRadiansPerSecond = 0.4f;

    private static readonly Color CalmColor = Color.Rgb(0x2fe36a);
    private static readonly Color CalmLine = Color.Rgb(0xe2ffd9).WithAlpha(0.85f);
    private static readonly Color FightColor = Color.Rgb(0xff3030);

    private readonly ConcurrentQueue<int> UseItemQ = new();
    private readonly ConcurrentQueue<bool> ItemCompleteQ = new();

    public static TeamCircleController It =>
        Hosted.Shared(() => new SceneObject(nameof(TeamCircleController)).Add(new TeamCircleController()));

    /// <summary>The team that the ring follows; its entity's scale sizes the ring.</summary>
    public Entity Team { get; set; }

    /// <summary>The spell whose emblem the ring shows, or 0.</summary>
    public int ShownItem { get; private set; }

    public bool IsFighting { get; private set; }

    public bool IsShown { get; private set; } = SettingPanel.BattleUILevel != 0;

    private static EntityWorld Entities => BattleWorld.It.Entities;

    public static void UseItem(int ItemID) => It.UseItemQ.Enqueue(ItemID);

    public static void ItemEffectComplete() => It.ItemCompleteQ.Enqueue(true);

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    public override void Draw(RenderQueue queue)
    {
        if (!IsShown || !Entities.TryGet(Team, out Translation position) || !Entities.TryGet(Team, out Scale scale))
            return;

        var center = position.Value.WithY(ParticlePainter.GroundLift);
        float radius = RadiusPerScale * scale.Value.X;
        var batch = queue.Geometry(EffectMaterials.It.Ground);
        var glow = IsFighting ? FightColor.WithAlpha(FightGlow) : CalmColor.WithAlpha(CalmGlow);
        if (Effect.Atlas.GetSprite("wave") is { } wave)
            ParticlePainter.Sweep(batch, wave, glow, center, radius - GlowWidth, radius);
        if (Effect.Atlas.GetSprite("band") is { } band)
            ParticlePainter.Sweep(batch, band, IsFighting ? FightColor : CalmLine, center, radius - LineWidth, radius);
        if (ShownItem != 0 && Effect.Atlas.GetSprite($"{ShownItem}") is { } emblem)
            DrawEmblems(batch, emblem, center, radius - EmblemHalfSize - LineWidth);
    }

    protected override void OnCreate()
    {
        ResourceManager.GameStateAddListener(StateChanged);
        WhenDestroyed(() => ResourceManager.GameStateRemoveListener(StateChanged));
    }

    protected override void OnUpdate()
    {
        // While the player's team does not exist, the last value stands; a team without a
        // TeamState counts as calm.
        if (Entities.Exists(CreateTeamSystem.Self.MyTeam))
            IsFighting = Entities.TryGet(CreateTeamSystem.Self.MyTeam, out TeamState state) && state.IsAnyEnemyInAlertArea;

        // An id without a sprite in the atlas leaves the emblem as it was; of several that have
        // one, the last wins.
        while (UseItemQ.TryDequeue(out int spell))
            ShownItem = Effect.Atlas.Contains($"{spell}") ? spell : ShownItem;
        // Completions are read after uses, so one that waits in the same frame clears the spell,
        // whichever was queued first.
        while (ItemCompleteQ.TryDequeue(out _))
            ShownItem = 0;
    }

    private static void DrawEmblems(GeometryBatch batch, Sprite emblem, Vector3 center, float radius)
    {
        for (int index = 0; index < Emblems; index++)
        {
            // The emblems stand 45 degrees apart and share an angle that grows with time, a full
            // turn in about 15.7 seconds.
            var (sin, cos) = MathF.SinCos((float)Time.Elapsed * EmblemRadiansPerSecond + MathF.Tau * index / Emblems);
            // The two are at right angles, so each emblem turns with the ring and its top points
            // away from the centre.
            Vector3 outward = new(sin, 0, cos), along = new(cos, 0, -sin);
            batch.Quad(
                center + outward * radius, along * EmblemHalfSize, outward * EmblemHalfSize,
                Color.White, emblem.UvBottomLeft, emblem.UvTopRight);
        }
    }

    private void StateChanged(ResourceManager.GameState state)
    {
        // A change of state overrides an earlier Show or Hide, and is also when a changed setting
        // takes effect.
        IsShown = SettingPanel.BattleUILevel != 0;
        if (state == ResourceManager.GameState.MainMenu)
            ItemEffectComplete();
    }
}
