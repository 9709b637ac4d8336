/*
 * Builds a soldier from its type, level and quality and hands it to a team, either as a new entity
 * or by converting one already on the field. Both paths take their numbers from StatsFor, derive
 * battle stats with BattleStatsFor where needed, update the visible model through
 * MarchbakeController and report the gain with NotifyTeamSoldierCount. Changes queued in Commands
 * land later, while Entities reads what is already stored, so a soldier just created cannot go to
 * AddSoldierToTeam in the same pass.
 */
namespace Hordecrest.Game.Battle;

// Making soldiers, and moving wild ones into a team.
public sealed partial class CreateTeamSystem
{
    private const float MoraleBoostAttackSpeed = 1.5f;
    private const float CullingRadiusInRadii = 3;

    /// <summary>Each step of quality multiplies attack and health by this, before any spell raises it.</summary>
    private const float QualityStatBase = 2;

    /// <summary>The handle is good at once; the soldier stands on the field from the end of the pass.</summary>
    public Entity CreateSoldier(Entity team, int type, int level, Vector3 position, Quaternion rotation, int quality)
    {
        if (!IsTeam(team))
            return Entity.Null;
        if (rotation.IsIdentity)
            rotation = Mathx.LookRotation(StartDirection);

        var teamProperty = Entities.Get<TeamProperty>(team);
        var property = StatsFor(team, type, level, quality);
        var soldier = Commands.Create(new Soldier { type = type, team = team });
        if (teamProperty.type == TeamType.Wild)
        {
            // A wild soldier gets no SoldierBattleProperty here; AddSoldierToTeam adds it on
            // recruitment. The random offset spreads out soldiers that are all made at the same
            // point.
            Commands.Add(soldier, new WaitRecruitSoldier { team = team });
            position = (position + new Vector3(Utility.random.NextFloat(), 0, Utility.random.NextFloat())).WithY(SpawnHeight);
        }
        else
        {
            // BattleStatsFor may change property through its ref, so it runs before the body is
            // built and property is stored.
            Commands.Add(soldier, BattleStatsFor(team, ref property));
        }

        // An elite takes more room in the formation and looks bigger, but keeps the body of its type.
        var body = PhysicsBody.Capsule(property.physicRadius, property.PhysicsMass, teamProperty.Index);
        if (property.MoveType == MoveTypes.Flying)
            body.GravityFactor = 0;
        float size = SoldierHelper.QualityScale(quality);
        property.physicRadius *= size;

        Commands.Add(soldier, property);
        Commands.Add(soldier, body);
        Commands.Add(soldier, new SoldierState { ToReleaseSkillIndex = SoldierState.NoSkill, FightingStandPoint = position });
        Commands.Add(soldier, new Translation(position));
        Commands.Add(soldier, new Rotation(rotation));
        Commands.Add(
            soldier, new CullingStateComponent { Radius = CullingRadiusInRadii * property.physicRadius, Visiable = true });

        MarchbakeController.Spawn(
            soldier.Index, type, property.ModID, size * property.ModScale, teamProperty.Index, position, rotation);
        NotifyTeamSoldierCount(type, property, team);
        return soldier;
    }

    /// <summary>Makes the soldier one of the team's own, at the team's level. Its old team is not told.</summary>
    public void AddSoldierToTeam(Entity team, Entity soldier, int type)
    {
        // A fallen team takes nobody, and the soldier is left as it was.
        if (Entities.Get<TeamState>(team).DieSign)
            return;

        var teamProperty = Entities.Get<TeamProperty>(team);
        int quality = Entities.Get<SoldierProperty>(soldier).quality;
        var property = StatsFor(team, type, SoldierLevel(teamProperty, type, teamProperty.changeSoldierLevel), quality);
        float size = SoldierHelper.QualityScale(quality);
        property.physicRadius *= size;
        MarchbakeController.ChangeSoldierType(soldier.Index, type, property.ModID, size * property.ModScale, teamProperty.Index);

        Commands.Remove<WaitRecruitSoldier>(soldier);
        // A soldier that already has battle stats keeps them, current hp included; one without
        // them, such as a wild recruit, starts at full health.
        if (!Entities.Has<SoldierBattleProperty>(soldier))
            Commands.Add(soldier, BattleStatsFor(team, ref property));
        Commands.Add(soldier, new Soldier { type = type, team = team });
        Commands.Add(soldier, property);
        // The layer changes at once, unlike the queued changes above, so the body must already be
        // stored.
        Entities.Get<PhysicsBody>(soldier).Filter = CollisionFilter.OnLayer(teamProperty.Index);
        NotifyTeamSoldierCount(type, property, team);
    }

    /// <summary>
    /// The player's levels come from GameInit and ignore the shift. For a rival it is added to the
    /// table's level: 5 with a shift of -2 gives 3.
    /// </summary>
    private static int SoldierLevel(in TeamProperty team, int type, int shift) => team.type == TeamType.Player
        ? GameInit.It.GetSoldierLevel(type)
        : shift + getAiSoldierLevel(team.aiIndex, type);

    /// <summary>
    /// A rival index without a row in the table counts as level 1.
    /// </summary>
    private static int getAiSoldierLevel(int aiIndex, int type) => AIArgConfig.It.GetData(aiIndex)?.SoldierLevel(type) ?? 1;

    private void NotifyTeamSoldierCount(int type, in SoldierProperty property, Entity team) =>
        Commands.Create(TeamDataChange.Soldiers(team, type, property.LineIndexInTeam, count: 1));

    private bool IsTeam(Entity team)
    {
        // Only the first missing piece is logged.
        string? missing =
            !Entities.Exists(team) ? "entity"
            : !Entities.Has<TeamData>(team) ? nameof(TeamData)
            : !Entities.Has<TeamProperty>(team) ? nameof(TeamProperty)
            : null;
        if (missing != null)
            Log.Error($"{missing} 不存在");
        return missing == null;
    }

    private SoldierProperty StatsFor(Entity team, int type, int level, int quality)
    {
        // Types count from 1 and the list from 0, so type 1 reads entry 0. A type beyond the list,
        // or a team other than the player's, gets the default talent.
        var talent = team == MyTeam ? UIManager.It.SoldierUnlockStates.ElementAtOrDefault(type - 1) : default;
        var property = SoldierHelper.GetSoldierProp(type, level, talent);
        property.quality = quality;

        float multiplier = QualityMultiplier(team, quality);
        // The cast drops the fraction: 15 attack times 2.5 is stored as 37.
        property.attack = (long)(property.attack * multiplier);
        property.health = (long)(property.health * multiplier);
        return property;
    }

    private float QualityMultiplier(Entity team, int quality)
    {
        if (quality < 1)
            return 1;

        // Without the merge spell, quality 3 gives 2 * 2 * 2 = 8. A slot holding that spell raises
        // the factor before the power is taken, so its effect grows with quality.
        float perStep = QualityStatBase;
        Entities.TryGet(team, out TeamAIItem spells);
        for (int slot = 0; slot < TeamAIItem.SlotCount; slot++)
        {
            if (spells.items[slot] == UtinityLogic.MergeSpellId)
                perStep += UtinityLogic.GetXiShengqiyueAffixAddValue(spells.levels[slot]) / 100;
        }
        return MathF.Pow(perStep, quality);
    }

    private SoldierBattleProperty BattleStatsFor(Entity team, ref SoldierProperty property)
    {
        var stats = SoldierBattleProperty.CreateBase(property);
        if (team == MyTeam && GameInit.It.GetStateDurationTime(GameInit.MoraleBoost) > 0)
            stats.atk_speed *= MoraleBoostAttackSpeed;
        Enchantments.ComputeSoldierProp(team, ref property, ref stats);
        // Enchantments may change maxhp, so hp is filled after them; filled earlier, it could
        // differ from the final maximum.
        stats.hp = stats.maxhp;
        return stats;
    }
}
