namespace Hordecrest.Game.Battle;

/// <summary>Marks a summon that is about to become a soldier of this type.</summary>
public readonly record struct SummonedSoldier(int Type);
