namespace Hordecrest.Game.Battle;

/// <summary>The kinds of movement that steering treats specially.</summary>
public static class MoveTypes
{
    public const int Grounded = 1;
    public const int Flying = 2;
}
