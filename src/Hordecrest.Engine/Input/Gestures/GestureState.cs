namespace Hordecrest.Engine.Input;

/// <summary>The stages a gesture reports.</summary>
public enum GestureState
{
    Idle,
    Began,
    Executing,
    Ended,
    Failed,
}
