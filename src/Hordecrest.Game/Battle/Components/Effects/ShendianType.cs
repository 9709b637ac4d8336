namespace Hordecrest.Game.Battle;

/// <summary>The soldier that a levy adds to each recruitment.</summary>
public enum ShendianType
{
    Archer = 0,
    Infantry = 1,
    RandomOne = 2,
}
