namespace Hordecrest.Game.Battle;

/// <summary>A team's three spell slots; id 0 is an empty slot.</summary>
public struct TeamAIItem
{
    public const int SlotCount = 3;

    public Int3 items;
    public Vector4 cooltimes;

    /// <summary>Seconds until the team may cast again.</summary>
    public float timer;

    public Int3 levels;
}
