namespace Hordecrest.Engine.Scenes;

/// <summary>The places in a frame where work that is not a behaviour can be hooked in.</summary>
public enum FrameStage
{
    /// <summary>Before everything else: devices and interface events.</summary>
    Input,

    /// <summary>After updates, routines and tweens. Skipped while time stands still.</summary>
    Simulation,

    /// <summary>After late updates and deferred destruction, before the store's commit: layout, sound.</summary>
    End,
}
