namespace Hordecrest.Game.Menus;

/// <summary>Switches the button on its object off while the strip is dragged, and on again a frame later.</summary>
public sealed class DisableButtonOnPan_MainMenu : UiBehaviour
{
    protected override void OnFirstFrame()
    {
        MainMenuGesture.DoPanEvent += DoPanChange;
        WhenDestroyed(() => MainMenuGesture.DoPanEvent -= DoPanChange);
    }

    private void DoPanChange(bool isPanning)
    {
        if (isPanning)
            SetButtonEnabled(false);
        else
            After(0, () => SetButtonEnabled(true));
    }

    private void SetButtonEnabled(bool enabled) => Object.Get<Button>()?.Enabled = enabled;
}
