namespace Hordecrest.Game.Presentation;

// The size of the view: it grows with the army, closes in on a fight, and yields to a pinch.
public sealed partial class CameraFollowSystem
{
    private const float BaseSize = 12;
    private const float WidestArmy = 12;

    /// <summary>The screen shape that the sizes were chosen for.</summary>
    private const float ReferenceAspect = 0.56221f;
    private const float FightZoom = 0.8f;
    private const float TutorialFightZoom = 0.65f;
    private const float ZoomRate = 1;
    private const float NearLookingRate = 0.5f;
    private const float PinchStep = 0.03f;
    private const float ClosestSize = 3;
    private const float FarthestSize = 25.2f;

    private float zoomValue = 5;
    private float IsFightingValue = 1;
    private bool zooming;
    private float zoomingScale = 1;
    private float zoomingStartValue;

    private void Zoom(float armyWidth, bool isFighting)
    {
        var closeness = !isFighting ? 1 : UIManager.It.GuideControl.InGuide ? TutorialFightZoom : FightZoom;
        IsFightingValue = Approach(IsFightingValue, closeness, ZoomRate);
        if (inBattle)
            NearLookingValue = Approach(NearLookingValue, NearLookingGamingTargetValue, NearLookingRate);
        if (zooming)
            return;

        var size = (BaseSize + MathF.Min(armyWidth, WidestArmy)) * ReferenceAspect / (Screen.Width / Screen.Height);
        zoomValue = Approach(zoomValue, size * IsFightingValue * NearLookingValue, ZoomRate);
    }

    private void Scaled(PinchGesture pinch)
    {
        if (!p_Group.Any || GameOverOverSystem.GameOver)
        {
            zooming = false;
            return;
        }

        if (pinch.State == GestureState.Began)
            (zooming, zoomingStartValue, zoomingScale) = (true, camera.OrthographicSize, 1);
        else if (pinch.State != GestureState.Executing)
            zooming = false;
        else if (zooming)
            Pinch(pinch.ScaleMultiplier);
    }

    private void Pinch(float spread)
    {
        zoomingScale += spread > 1 ? -PinchStep * spread : spread < 1 ? PinchStep / spread : 0;
        zoomValue = Math.Clamp(zoomingStartValue * zoomingScale, ClosestSize, FarthestSize);

        // Wheeling on past a limit must not have to be undone before the view moves again.
        zoomingScale = zoomValue / zoomingStartValue;
        camera.OrthographicSize = zoomValue;
        CameraRig.SetCamera(camera);
    }
}
