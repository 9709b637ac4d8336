namespace Hordecrest.Game.Battle;

/// <summary>The systems of the battle in the order in which a pass runs them. The rules depend on this order.</summary>
internal static class BattlePass
{
    public static EntitySystem[] CreateSystems(BattleWorld battle) =>
    [
        // Take stock.
        new CalculateTeamSoldierCenterSystem(battle),
        new CameraFollowSystem(battle),
        new CopyDataSystem(battle),
        new CreateTeamSystem(battle),
        new CullingSystem(battle),
        new DebuffUpdateSystem(battle),
        new DiedBodyDestroySystem(battle),
        new DiedBodySystem(battle),
        new DirectionalSignSystem(battle),

        // Move.
        new KingStateUpdateSystem(battle),
        new MapSystem(battle),
        new MoveTeamSystem(battle),
        new CharacterControllerSystem1(battle),

        // Let time do its work.
        new PoisonDamageSystem(battle),
        new ReBirthTeamSystem(battle),
        new RecruitTeamSystem(battle),
        new SceneManager(battle),
        new Skill_SHIBINGSHENGDIAN_System(battle),
        new Skill_ZHANDOUHAOJIAO_System(battle),

        // Apply what the last pass posted to soldiers, and bring new things onto the field.
        new SoldierBattlePComputeSystem(battle),
        new SoldierHeadUISystem(battle),
        new SoldierStateChangeSystem(battle),
        new SoldierTargetPointSystem(battle),
        new SpawnProjectileSystem(battle),
        new SperWildTeamSystem(battle),
        new SpwanDiedBodySystem(battle),
        new SummonSoldierSystem(battle),
        new SummonUpdaetSystem(battle),
        new SynthesisTeamSystem(battle),

        // Teams decide and are brought up to date.
        new TeamAISystem(battle),
        new TeamAIUseItemSystem(battle),
        new TeamEquipSystem(battle),
        new TeamStateChangeSystem(battle),
        new TeamPowerComputeSystem(battle),
        new TeamUIUpdateSystem(battle),

        // Fight.
        new BuildPhysicsStage(battle.Entities, battle.Physics),
        new ItemUseSystem(battle),
        new MushUpdateSystem(battle),
        new SkillUpdateSystem(battle),
        new StepPhysicsStage(battle.Physics),
        new CanAttackCheckSystem1(battle),
        new ProjectileSystem(battle),
        new TeamFightingSystem(battle),
        new SoldierDieSystem(battle),
        new TeamRetreatComputeSystem(battle),
        new ExportPhysicsStage(battle.Entities, battle.Physics),
        new CharacterControllerViewSystem(battle),

        // Settle up.
        new WakeofDeathSystem(battle),
        new GameOverOverSystem(battle),
        new ClearWorldSystem(battle),
    ];
}
