/*
 * Turns the camera when the game's state changes, either at once through SetAngles or over time
 * through TurnTo. SetAngles is also the tween's setter, so the angles field holds the last degrees
 * set and a new turn starts from there. Battle start and end also reset the zoom and follow values
 * that the class's other methods ease frame by frame.
 */
namespace Hordecrest.Game.Presentation;

// The camera's angle in each state of the game.
public sealed partial class CameraFollowSystem
{
    private const float TurnSeconds = 4;
    private const float CloseUp = 0.5f;
    private const float OpeningMoveSpeed = 10;
    private const int ClosingYawSpread = 10;

    private static readonly Vector3 ClosingAngles = new(28, 35, 0);

    private Vector3 angles = CameraRig.MenuAngles;
    private Tween? rotateCameraTweener;
    private bool inBattle;

    /// <summary>Stops any turn and looks from these angles.</summary>
    public void HoldAngles(Vector3 degrees)
    {
        // A turn left running would overwrite these angles at its next step.
        rotateCameraTweener?.Kill();
        SetAngles(degrees);
    }

    private void OnGameStateChange(ResourceManager.GameState state)
    {
        switch (state)
        {
            case ResourceManager.GameState.MainMenu:
                HoldAngles(CameraRig.MenuAngles);
                break;
            case ResourceManager.GameState.Matching:
                SetAngles(CameraRig.BattleAngles);
                break;
            // Starts close and fast; Follow then settles the speed from 10 towards 1, and Zoom
            // eases NearLookingValue, as inBattle now allows.
            case ResourceManager.GameState.GameStart:
                (inBattle, NearLookingValue, cameraMoveSpeed, LookForwardAmount) = (true, CloseUp, OpeningMoveSpeed, default);
                TurnTo(CameraRig.BattleAngles, TurnSeconds);
                break;
            // With inBattle off, Zoom no longer eases the close-up away; clearing zooming ends a
            // pinch.
            case ResourceManager.GameState.LoseGame or ResourceManager.GameState.WinGame:
                (inBattle, NearLookingValue, zooming, zoomingScale) = (false, CloseUp, false, 1);
                var yaw = Rng.Cosmetic.NextInt(-ClosingYawSpread, ClosingYawSpread);
                // The tween runs on scaled time: at a scale of 0.1 it gets 0.4 game seconds, which
                // last four real ones.
                TurnTo(ClosingAngles + Vector3.UnitY * yaw, TurnSeconds * Time.Scale);
                break;
        }
    }

    private void TurnTo(Vector3 end, float seconds)
    {
        rotateCameraTweener?.Kill();
        rotateCameraTweener = Tween.To(camera, () => angles, SetAngles, end, seconds);
    }

    private void SetAngles(Vector3 degrees)
    {
        angles = degrees;
        camera.Transform.LocalRotation = Mathx.Euler(degrees);
        CameraRig.SetCamera(camera);
    }
}
