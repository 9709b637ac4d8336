namespace Hordecrest.Game.Battle;

/// <summary>One soldier in the snapshot. A wild soldier's battle stats are zero.</summary>
public struct SoldierMap
{
    public Entity entity;
    public Soldier soldier;
    public SoldierState soldierState;
    public Vector3 translation;
    public SoldierProperty property;
    public SoldierBattleProperty battleProperty;
    public Quaternion rotation;
}
