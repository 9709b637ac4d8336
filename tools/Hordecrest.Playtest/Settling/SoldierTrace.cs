namespace Hordecrest.Playtest.Settling;

/// <summary>One soldier's way to its slot in its team's frame (x right, y forward), for finding who is slow and why.</summary>
public sealed class SoldierTrace(Entity entity, int type, Vector2 madeAt)
{
    public Entity Entity { get; } = entity;

    public int Type { get; } = type;

    public Vector2 MadeAt { get; } = madeAt;

    public Vector2 Slot { get; set; }

    /// <summary>The last time the soldier was away from its slot.</summary>
    public double SettledAt { get; set; }

    /// <summary>Where the soldier stood and what its slot was, every half second.</summary>
    public List<(Vector2 Here, Vector2 Slot)> Way { get; } = [];
}
