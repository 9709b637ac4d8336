namespace Hordecrest.Game.Battle;

/// <summary>A request for a <see cref="DiedBody"/>, on an entity of its own.</summary>
public struct CreateDiedBody
{
    public Entity team;
    public int TeamID;
    public int SoldierType;
    public int quality;
    public Vector3 pos;
    public Quaternion rot;
}
