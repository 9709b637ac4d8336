/*
 * Puts the hand on a team's place on the screen in the late update, asking the function given to
 * Follow anew each time, so the target may change or vanish while the beacon is up.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A hand over the next soldier to recruit, or towards him: wild teams have no direction sign.</summary>
public sealed class GuideBeacon : UiBehaviour
{
    private const float HeadHeight = 4;

    private static readonly Vector2 EdgeMargin = new(170, 300);

    private Func<Entity> findTeam = () => Entity.Null;

    public required RectTransform Hand { get; init; }

    public void Follow(Func<Entity> team)
    {
        findTeam = team;
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    protected override void OnLateUpdate()
    {
        bool exists = BattleWorld.It.Entities.TryGet(findTeam(), out Translation place);
        // Hides the hand and not the beacon itself, whose late update must go on looking for a
        // team.
        Hand.Object.SetActive(exists);
        if (!exists)
            return;

        var point = CameraFollowSystem.camera.WorldToScreenPoint(place.Value.WithY(HeadHeight)).XY();
        var shown = Vector2.Clamp(point, EdgeMargin, Screen.Size - EdgeMargin);
        // Within the margins the finger points straight down at the team, otherwise away from the
        // middle of the screen.
        var towards = shown == point ? -Vector2.UnitY : Vector2.Normalize(point - Screen.Size / 2);
        Hand.Position = new Vector3(shown - towards * Hand.Height / 2, 0);
        // The finger points down at angle 0; a direction of (1, 0) gives Atan2(1, 0), a quarter
        // turn that points it right.
        Hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(towards.X, -towards.Y));
    }
}
