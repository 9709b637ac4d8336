namespace Hordecrest.Game.Presentation;

/// <summary>The presenter of a battle's particle effects.</summary>
public sealed partial class ParticleEffectSystem : Behaviour
{
    /// <summary>The height of a soldier, as far as the placing of effects is concerned.</summary>
    public const float BodyHeight = 1.7f;

    private const int LowQuality = 0;
    private const int HighQuality = 2;

    public static ParticleEffectSystem It =>
        Hosted.Shared(() => new SceneObject(nameof(ParticleEffectSystem)).Add(new ParticleEffectSystem()));

    public int Quality { get; private set; } = HighQuality;

    /// <summary>1 while a battle is shown, 0 otherwise.</summary>
    public int GameState { get; private set; }

    public static void SetQuality(int quality) => It.Quality = quality;

    public static void SetGameState(int gameState) => It.GameState = gameState;

    protected override void OnUpdate()
    {
        Source2TargetEventQueue.Discard();
        SpawnEffectAndForgetEventQueue.Discard();
        SpawnProjectileQueue.Discard();
        HitProjectileQueue.Discard();
        MoveProjectileQueue.Discard();
        DestroyProjectileQueue.Discard();
        SpawnBuffEventQueue.Discard();
        MoveBuffEventQueue.Discard();
        DestroyBuffEventQueue.Discard();
        GameEffectEventQueue.Discard();
        SkillSpawnQueue.Discard();
    }
}
