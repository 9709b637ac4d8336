namespace Hordecrest.Game.Battle;

/// <summary>Asks for a team's formation slots to be worked out again.</summary>
public struct TeamPointChangeInput
{
    public Entity entity;
}
