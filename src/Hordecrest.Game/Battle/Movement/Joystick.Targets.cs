/*
 * Keeps one selection, a ground point, a wild soldier or a team, and turns it into the Direction
 * that steers the player's team. Tapped sets it from a tap, and FindNearestTeam, called from
 * OnUpdate, sets it for the automatic lock. While something is selected, OnUpdate calls
 * FollowSelection, which runs the walk that SelectedLayer names. Each walk returns false when its
 * goal is reached or gone, and the selection is then dropped.
 */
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
    private TeamINFO team;
    /// <summary>
    /// Kept between updates, because between the stopping and the resuming distance the last
    /// decision stands.
    /// </summary>
    private bool isClosingIn;

    private enum Selection
    {
        None,
        Ground,
        WildSoldier,
        EnemyTeam,
    }

    /// <summary>A chased team is approached to this share of the alert range.</summary>
    private static float DistanceComputeArg1 => WildDifficultyConfig.Value(TuningId.ChaseStopFraction);

    private Selection SelectedLayer { get; set; }

    private Entity SoldierSelected { get; set; }

    private Vector3 TapOnEnvironmentPosition { get; set; }

    public void ClearSelected()
    {
        // The team must be reset along with the layer: FindNearestTeam does nothing when the
        // nearest team equals it, so a leftover would block a new lock on that team. Direction is
        // left as it is.
        SelectedLayer = Selection.None;
        team = default;
        SoldierSelected = Entity.Null;
        FocusUI.Hide();
    }

    private void Tapped(TapGesture tap)
    {
        if (!InBattle || !Entities.TryGet(MyTeam, out TeamProperty mine))
            return;

        var physics = BattleWorld.It.Physics;
        // Leaves out the player's own layer, projectiles and the environment. The ground needs no
        // body to be hit, since its point is computed from the ray.
        var others = CollisionFilter.Seeking(~(CollisionFilter.Mask(mine.Index)
            | CollisionFilter.Mask(UtilityStruct.ProjectileLayer)
            | CollisionFilter.Mask(UtilityStruct.EnvironmentLayer)));
        var ray = CameraFollowSystem.camera.ScreenPointToRay(tap.Position);
        var rayEnd = ray.GetPoint(TapRayLength);
        var ground = Utility.ScreenToPlanePoint(ray.Origin, rayEnd).WithY(0);

        List<int> near = [];
        // A direct hit goes first, then the first body listed in a box around the ground point,
        // without comparing distances. Only a tap that finds neither is an order to walk.
        if (physics.CastRay(ray.Origin, rayEnd, others, out var hit))
            SoldierFind(hit.Entity);
        else if (physics.OverlapAabb(Aabb.Around(ground, TapReach), others, near))
            SoldierFind(physics.Bodies[near[0]].Entity);
        else
            SelectGround(ground);
    }

    private void SelectGround(Vector3 point)
    {
        var limit = MapSystem.GetMapINFO().MapInitSize.Extents;
        // The limit is mirrored around the origin: with an extent of 50, a tap at x = 63 becomes
        // 50. The walk ends only close to the point, so one beyond reach would keep the selection
        // alive.
        TapOnEnvironmentPosition = Vector3.Clamp(point, -limit, limit);
        SelectedLayer = Selection.Ground;
        FocusUI.Show(FocusMarker.EnvironColor);
    }

    private void SoldierFind(Entity picked)
    {
        if (!Entities.TryGet(picked, out Soldier member) || !Entities.TryGet(member.team, out TeamProperty property))
        {
            // A body that is no soldier, or whose team has no properties, also drops the earlier
            // selection.
            ClearSelected();
            return;
        }
        SoldierSelected = picked;
        SelectTeam(member.team, property);
    }

    private void SelectTeam(Entity entity, in TeamProperty property)
    {
        team = new TeamINFO(entity, property);
        SelectedLayer = property.type == TeamType.Wild ? Selection.WildSoldier : Selection.EnemyTeam;
        FocusUI.Show(property.type == TeamType.Wild ? FocusMarker.WildSoliderColor : GetTeamColor(property.Index));
    }

    private static Color GetTeamColor(int teamIndex)
    {
        var color = BattleConfig.GetTeamColorForUI(teamIndex);
        return color.WithAlpha(color.A - TeamMarkerFade);
    }

    /// <summary>Locks on to the nearest living team in view whose alert circle touches the player's.</summary>
    private void FindNearestTeam(in TeamMap mine)
    {
        TeamINFO nearest = default;
        float nearestDistance = float.MaxValue;
        foreach (ref readonly var other in BattleWorld.It.Snapshot.teamMaps)
        {
            float distance = Vector3.Distance(mine.translation, other.translation);
            // Alert ranges of 8 and 6 touch at a distance of up to 14.
            bool inReach = distance <= mine.teamState.AlertRange + other.teamState.AlertRange;
            if (other.entity == mine.entity || other.teamState.DieSign || !inReach || distance >= nearestDistance)
                continue;
            // The best distance changes only after the view test, so a nearer team out of view
            // does not shut out a farther one in view.
            if (Utility.DoPostInScreen(other.translation, CameraFollowSystem.camera, -LockViewMargin))
                (nearest, nearestDistance) = (new TeamINFO(other.entity, other.teamProperty), distance);
        }

        // Covers an unchanged lock as well as no team before and none now.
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
        // Both team walks run only if the team lives, so ChaseTeam can read its components. A
        // ground walk ignores the team.
        bool stillThere = SelectedLayer switch
        {
            Selection.Ground => WalkToGroundPoint(position),
            Selection.WildSoldier => teamLives && ApproachWildSoldier(position, alertRange),
            _ => teamLives && ChaseTeam(position, alertRange, target),
        };
        if (stillThere)
            return;

        // Without this the last direction would stay in force and the team would walk on.
        Direction = Vector2.Zero;
        ClearSelected();
    }

    private bool WalkToGroundPoint(Vector3 position)
    {
        var way = (TapOnEnvironmentPosition - position).XZ();
        Direction = way.Normalized();
        FocusUI.Place(TapOnEnvironmentPosition, scale: 1);
        return way.Length() > GroundArrivalDistance;
    }

    private bool ApproachWildSoldier(Vector3 position, float alertRange)
    {
        // Ends the approach once the soldier no longer waits to be recruited.
        if (!Entities.Has<WaitRecruitSoldier>(SoldierSelected))
            return false;

        var target = Entities.Get<Translation>(SoldierSelected).Value;
        var way = target - position;
        // With an alert range of 10 the team halts nearer than 7. The selection stays, so it sets
        // off again if the gap grows.
        Direction = way.Length() >= WildStopFraction * alertRange ? way.Normalized().XZ() : Vector2.Zero;
        FocusUI.Place(target, scale: 1);
        return true;
    }

    /// <summary>Closes in until near enough to fight, and sets off again only when the enemy is about to slip away.</summary>
    private bool ChaseTeam(Vector3 position, float alertRange, in TeamState target)
    {
        // The centre is null when no soldier of that team was counted near its anchor, which ends
        // the chase.
        if (Entities.Get<SoldiersCenterComponent>(team.TeamEntity).SoldierCenter is null)
            return false;

        var way = target.position - position;
        // Two thresholds keep the team from stopping and starting at a single border. If, say,
        // they came to 5 and 9 units, it would halt below 5, set off beyond 9 and in between carry
        // on as before.
        if (way.Length() < alertRange * DistanceComputeArg1)
            isClosingIn = false;
        else if (way.Length() > alertRange * AIMoveInput.ChaseResumeFraction)
            isClosingIn = true;

        // During a drag the player's own direction stands, and the lock only moves the marker.
        if (!IsJoyStickShow)
            Direction = isClosingIn ? way.Normalized().XZ() : Vector2.Zero;
        FocusUI.Place(target.position, MarkerScalePerAlertRange * target.AlertRange);
        return true;
    }
}
