namespace Hordecrest.Game.Battle;

/// <summary>Where the soldiers near a team's anchor stand, and which way they face.</summary>
public struct SoldiersCenterComponent
{
    /// <summary>Around the anchor and the soldiers.</summary>
    public Aabb AABB;

    /// <summary>Around the soldiers alone; null when none is near.</summary>
    public Aabb? SoldierCenter;

    public Vector3 AllSoldiersDirection;
}
