namespace Hordecrest.Game.Battle;

/// <summary>A team's equipment, indexed by equipment id less one.</summary>
public struct TeamEquipData
{
    /// <summary>Zero for equipment that the team does not own.</summary>
    public int16 EquipLevels;

    /// <summary>One from the moment the team has enough soldiers of the type of equipment that it owns.</summary>
    public int16 EquipIsActives;
}
