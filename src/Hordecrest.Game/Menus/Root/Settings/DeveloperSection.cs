namespace Hordecrest.Game.Menus;

/// <summary>The part of the settings that only developers see: ways into what a player seldom or never meets.</summary>
public sealed class DeveloperSection : UiBehaviour
{
    /// <summary>Raised before something opens that the settings would cover.</summary>
    public event Action? Leaving;

    public void OpenPanel()
    {
        Leaving?.Invoke();
        (Scene.Find<Bosssssssss>() ?? DeveloperPanelView.Create()).Unfold();
    }

    public static void ToggleFrameRate()
    {
        if (Scene.Find<showFPS>() is { } shown)
            shown.Transform.Root.Object.Destroy();
        else
            showFPS.Create();
    }

    public void OpenVip()
    {
        Leaving?.Invoke();
        VIPPanelView.Create();
    }

    public void OpenRanking()
    {
        Leaving?.Invoke();
        UIManager.It.StartPanel.rankListPanel.Reveal();
    }
}
