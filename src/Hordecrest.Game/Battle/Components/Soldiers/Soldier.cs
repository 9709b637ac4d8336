namespace Hordecrest.Game.Battle;

/// <summary>What kind of soldier an entity is, and whose.</summary>
public struct Soldier
{
    public int type;
    public Entity team;
}
