namespace Hordecrest.Game.Battle;

// Selecting a target, by tap or by the automatic lock, and walking to it.
public sealed partial class Joystick
{
    private const float TapRayLength = 150;

    /// <summary>A tap that misses every soldier still picks one this near to where it meets the ground.</summary>
    private const float TapReach = 2;

    private const float GroundArrivalDistance = 0.4f;

    /// <summary>A wild soldier is approached to this share of the alert range.</summary>
    private const float WildStopFraction = 0.7f;

    /// <summary>A team must be this far inside the view to be locked on to.</summary>
    private const float LockViewMargin = 2;

    private const float MarkerScalePerAlertRange = 0.3f;
    private const float TeamMarkerFade = 0.3f;

    private bool locksOn;
    private Selection selection;
    private TeamINFO team;
    private Entity soldier;
    private Vector3 groundPoint;
    private bool isClosingIn;

    private enum Selection
    {
        None,
        Ground,
        WildSoldier,
        EnemyTeam,
    }

    public void ClearSelected()
    {
        selection = Selection.None;
        team = default;
        soldier = Entity.Null;
        marker.Hide();
    }

    private void Tapped(TapGesture tap)
    {
        if (!InBattle || !Entities.TryGet(MyTeam, out TeamProperty mine))
            return;

        var physics = BattleWorld.It.Physics;
        var others = CollisionFilter.Seeking(~(CollisionFilter.Mask(mine.Index)
            | CollisionFilter.Mask(UtilityStruct.ProjectileLayer)
            | CollisionFilter.Mask(UtilityStruct.EnvironmentLayer)));
        var ray = CameraFollowSystem.camera.ScreenPointToRay(tap.Position);
        var rayEnd = ray.GetPoint(TapRayLength);
        var ground = Utility.ScreenToPlanePoint(ray.Origin, rayEnd).WithY(0);

        List<int> near = [];
        if (physics.CastRay(ray.Origin, rayEnd, others, out var hit))
            SelectSoldier(hit.Entity);
        else if (physics.OverlapAabb(Aabb.Around(ground, TapReach), others, near))
            SelectSoldier(physics.Bodies[near[0]].Entity);
        else
            SelectGround(ground);
    }

    private void SelectGround(Vector3 point)
    {
        var limit = MapSystem.GetMapINFO().MapInitSize.Extents;
        groundPoint = Vector3.Clamp(point, -limit, limit);
        selection = Selection.Ground;
        marker.Show(FocusMarker.GroundColor);
    }

    private void SelectSoldier(Entity picked)
    {
        if (!Entities.TryGet(picked, out Soldier member) || !Entities.TryGet(member.team, out TeamProperty property))
        {
            ClearSelected();
            return;
        }
        soldier = picked;
        SelectTeam(member.team, property);
    }

    private void SelectTeam(Entity entity, in TeamProperty property)
    {
        team = new TeamINFO(entity, property);
        selection = property.type == TeamType.Wild ? Selection.WildSoldier : Selection.EnemyTeam;
        marker.Show(property.type == TeamType.Wild ? FocusMarker.WildColor : GetTeamColor(property.Index));
    }

    private static Color GetTeamColor(int teamIndex)
    {
        var color = BattleConfig.GetTeamColorForUI(teamIndex);
        return color.WithAlpha(color.A - TeamMarkerFade);
    }

    /// <summary>Locks on to the nearest living team in view whose alert circle touches the player's.</summary>
    private void LockNearestTeam(in TeamMap mine)
    {
        TeamINFO nearest = default;
        float nearestDistance = float.MaxValue;
        foreach (ref readonly var other in BattleWorld.It.Snapshot.teamMaps)
        {
            float distance = Vector3.Distance(mine.translation, other.translation);
            bool inReach = distance <= mine.teamState.AlertRange + other.teamState.AlertRange;
            if (other.entity == mine.entity || other.teamState.DieSign || !inReach || distance >= nearestDistance)
                continue;
            if (Utility.DoPostInScreen(other.translation, CameraFollowSystem.camera, -LockViewMargin))
                (nearest, nearestDistance) = (new TeamINFO(other.entity, other.teamProperty), distance);
        }

        if (nearest.TeamEntity == team.TeamEntity)
            return;
        if (nearest.TeamEntity.IsNull)
            ClearSelected();
        else
            SelectTeam(nearest.TeamEntity, nearest.TeamProperty);
    }

    private void FollowSelection()
    {
        var position = Entities.Get<Translation>(MyTeam).Value;
        float alertRange = Entities.Get<TeamState>(MyTeam).AlertRange;
        bool teamLives = Entities.TryGet(team.TeamEntity, out TeamState target) && !target.DieSign;
        bool stillThere = selection switch
        {
            Selection.Ground => WalkToGroundPoint(position),
            Selection.WildSoldier => teamLives && ApproachWildSoldier(position, alertRange),
            _ => teamLives && ChaseTeam(position, alertRange, target),
        };
        if (stillThere)
            return;

        direction = Vector2.Zero;
        ClearSelected();
    }

    private bool WalkToGroundPoint(Vector3 position)
    {
        var way = (groundPoint - position).XZ();
        direction = way.Normalized();
        marker.Place(groundPoint, scale: 1);
        return way.Length() > GroundArrivalDistance;
    }

    private bool ApproachWildSoldier(Vector3 position, float alertRange)
    {
        if (!Entities.Has<WaitRecruitSoldier>(soldier))
            return false;

        var target = Entities.Get<Translation>(soldier).Value;
        var way = target - position;
        direction = way.Length() >= WildStopFraction * alertRange ? way.Normalized().XZ() : Vector2.Zero;
        marker.Place(target, scale: 1);
        return true;
    }

    /// <summary>Closes in until near enough to fight, and sets off again only when the enemy is about to slip away.</summary>
    private bool ChaseTeam(Vector3 position, float alertRange, in TeamState target)
    {
        if (Entities.Get<SoldiersCenterComponent>(team.TeamEntity).SoldierCenter is null)
            return false;

        var way = target.position - position;
        if (way.Length() < alertRange * WildDifficultyConfig.Value(TuningId.ChaseStopFraction))
            isClosingIn = false;
        else if (way.Length() > alertRange * AIMoveInput.ChaseResumeFraction)
            isClosingIn = true;

        if (!isDragging)
            direction = isClosingIn ? way.Normalized().XZ() : Vector2.Zero;
        marker.Place(target.position, MarkerScalePerAlertRange * target.AlertRange);
        return true;
    }
}
