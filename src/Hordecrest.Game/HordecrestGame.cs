namespace Hordecrest.Game;

/// <summary>Puts the game together on a host: its services, the battle world and the first scene.</summary>
public static class HordecrestGame
{
    /// <summary>Call once, after the host has been given its devices and before its first frame.</summary>
    public static void Start(Host host, LaunchOptions options)
    {
        host.Provide(options);
        new SceneObject("audioScene").Add(new AudioController());
        host.On(FrameStage.Simulation, new BattleWorld().RunPass);
    }
}
