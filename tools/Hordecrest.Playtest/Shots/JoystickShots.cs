/*
 * Plays one battle through three shots that build on each other. StartAndDrag begins it and leaves
 * the thumb on the joystick, TapGround lifts the thumb and taps a point, and MeetRival puts an
 * enemy team in front of the player. Run out of order, the later ones would find no battle or a
 * finger still down.
 */
using Hordecrest.Game.Presentation;
namespace Hordecrest.Playtest.Shots;

/// <summary>The battle's controls: the joystick, and the marker on a point and on a rival.</summary>
public sealed class JoystickShots : ShotSet
{
    private static readonly Vector2 Thumb = new(620, 480);

    public override IEnumerable<Shot> Shots() =>
    [
        new("battle-joystick", StartAndDrag) { Setup = new() { Profile = TypicalProfile.AtLevel(10) } },
        new("battle-marker-ground", TapGround) { Continues = true, SettleSeconds = 0.3 },
        new("battle-marker-rival", MeetRival) { Continues = true, SettleSeconds = 0.5 },
    ];

    private static void StartAndDrag(GameDriver game)
    {
        ResourceManager.It.SetGameType(ResourceManager.GameType.chiji);
        UIManager.It.ToStartGame_Matching(fastMaching: true);
        game.RunSeconds(3);
        // The drag is not released, so the joystick is still deflected when the picture is taken.
        game.Drag(Thumb, Thumb + new Vector2(90, 110), frames: 10, release: false);
    }

    private static void TapGround(GameDriver game)
    {
        // Ends the held drag before the tap; the second in between keeps the two from running
        // together as one gesture.
        InputSystem.Queue.Release(Thumb);
        game.RunSeconds(1);
        game.Click(new Vector2(300, 1250));
    }

    private static void MeetRival(GameDriver game)
    {
        var teams = CreateTeamSystem.Self;
        var row = AIArgConfig.It.GetDataByIndex(0)!;
        var position = BattleWorld.It.Snapshot.teamMaps.Find(teams.MyTeam).translation;
        // The camera looks down at the field, so its direction is flattened and brought back to
        // length 1. The factor 9 below is then a true distance along the ground.
        var ahead = CameraFollowSystem.camera.Transform.Rotation.Forward().WithY(0).Normalized();
        teams.InitAiTeam(position + ahead * 9, row, row.ID, 0, isGuideTeam: false, createKing: true);
        // Done last, with the rival already in place, so that no earlier selection stays on the
        // joystick.
        Joystick.It.ClearSelected();
    }
}
