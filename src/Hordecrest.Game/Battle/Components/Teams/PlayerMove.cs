namespace Hordecrest.Game.Battle;

/// <summary>A team's orders, from the joystick or from its AI.</summary>
public struct PlayerMove
{
    /// <summary>Units per second.</summary>
    public float speed;

    /// <summary>The share of the speed that the team loses to its size.</summary>
    public float LoseSpeedRatio;

    /// <summary>The player holds the joystick near its centre.</summary>
    public bool IsHolding;

    /// <summary>The wanted direction; its length does not matter.</summary>
    public Vector3 input;
}
