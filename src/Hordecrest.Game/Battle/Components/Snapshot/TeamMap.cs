namespace Hordecrest.Game.Battle;

/// <summary>One team in the snapshot. A wild team's rotation and equipment are zero, as is another's wild record.</summary>
public struct TeamMap
{
    public Entity entity;
    public TeamData teamData;
    public TeamState teamState;
    public TeamProperty teamProperty;
    public Vector3 translation;
    public Quaternion rotation;
    public TeamEquipData teamBuff;
    public WildTeam wildTeam;
}
