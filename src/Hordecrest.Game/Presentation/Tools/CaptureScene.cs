/*
 * Runs a staged battle from the loading page to the fight, and leaves the enemy team and the
 * formations to its subclasses. OnFirstFrame hooks Begin to the loading page; Begin starts Stage,
 * which waits for the GameStart state and then calls Freeze, CreateEnemy, FormUp and LetLoose in
 * that order. The order matters because the soldiers are placed while movement and fighting are
 * switched off. The switches act on systems of the shared BattleWorld, not on single teams.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>
/// A battle staged for a trailer: no interface, no AI and no end, and armies that stand still until all are in place.
/// The B key lets them loose early.
/// </summary>
public abstract class CaptureScene : Behaviour
{
    protected const float StandingHeight = 0.1f;

    private const float SettleSeconds = 2;
    private const float AlertRadius = 20;
    private const float FightingZoom = 1.2f;

    /// <summary>How much wider than usual the view is while the armies form up.</summary>
    protected abstract float StagingZoom { get; }

    protected static CameraFollowSystem FollowCamera => BattleWorld.It.GetSystem<CameraFollowSystem>();

    protected abstract Entity CreateEnemy(Vector3 player, AIArgConfig.AIArgAll row);

    protected abstract IEnumerable<Wait> FormUp(Vector3 player, Entity enemy);

    protected virtual void Freeze()
    {
        FollowCamera.NearLookingGamingTargetValue = StagingZoom;
        Switch<CharacterControllerSystem1>(on: false);
        Switch<TeamFightingSystem>(on: false);
        Switch<TeamAISystem>(on: false);
        Switch<TeamAIUseItemSystem>(on: false);
        Switch<PoisonDamageSystem>(on: false);
        Switch<MoveTeamSystem>(on: false);
        CameraPostEffectController.It.SetState(ResourceManager.GameState.GameStart);
        ResourceManager.It.AlertArea = AlertRadius;
        ResourceManager.SetGameState(ResourceManager.GameState.GameStart);
    }

    /// <summary>
    /// Team AI, item use, poison and team movement stay off here, so a scene that needs one of them
    /// switches it on in an override. It only sets switches, so the B key and the end of Stage can
    /// both call it.
    /// </summary>
    protected virtual void LetLoose()
    {
        Switch<CharacterControllerSystem1>(on: true);
        Switch<TeamFightingSystem>(on: true);
    }

    protected override void OnFirstFrame()
    {
        GamePanel.gameType = GamePanel.GameType.Video;
        LoadingPageController.PreLoadingPageHide += Begin;
    }

    protected override void OnUpdate()
    {
        // The key does not stop Stage, so soldiers still to come go on arriving afterwards.
        if (InputSystem.Keyboard.WentDown(Key.B))
            LetLoose();
    }

    protected static void Switch<T>(bool on) where T : EntitySystem => BattleWorld.It.GetSystem<T>().Enabled = on;

    /// <summary>
    /// The facing is a direction, not a point to look at, and callers pass it without normalizing
    /// it.
    /// </summary>
    protected static void AddSoldier(Entity team, int type, Vector3 position, Vector3 facing) =>
        CreateTeamSystem.Self.CreateSoldier(team, type, level: 1, position, Mathx.LookRotation(facing), quality: 0);

    protected static void CloseIn(float seconds)
    {
        var view = FollowCamera;
        view.NearLookingGamingTargetValue = 1;
        Tween.To(view, () => view.NearLookingValue, value => view.NearLookingValue = value, FightingZoom, seconds);
    }

    private void Begin()
    {
        ResourceManager.It.SetGameType(ResourceManager.GameType.chiji);
        UIManager.It.ToStartGame_Matching(true);
        StartRoutine(Stage());
    }

    private IEnumerable<Wait> Stage()
    {
        BattleInterface.SetShown(false);
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.Until(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);

        Freeze();
        var player = BattleWorld.It.Entities.Get<Translation>(CreateTeamSystem.Self.MyTeam).Value;
        var enemy = CreateEnemy(player, AIArgConfig.It.GetData(LevelConfig.It.GetData(1).AI[0])!);
        yield return Wait.Seconds(SettleSeconds);

        // Handing on each wait keeps FormUp inside this routine, so LetLoose runs only after its
        // last wait has passed.
        foreach (var wait in FormUp(player, enemy))
            yield return wait;
        LetLoose();
    }
}
