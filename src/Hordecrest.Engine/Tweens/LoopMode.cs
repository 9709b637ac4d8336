namespace Hordecrest.Engine.Tweens;

/// <summary>How a tween goes from one of its loops to the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second loop backwards.</summary>
    Yoyo,
}
