namespace Hordecrest.Game.Battle;

/// <summary>Where one soldier is bound this turn, by which way, and how it should face.</summary>
internal readonly struct Heading
{
    /// <summary>A soldier is on its slot within this distance. One that holds its place looks this far ahead.</summary>
    public const float ArrivalDistance = 0.1f;

    // Travelling soldiers fan out to their own side of the formation, or the whole army would walk in single file.
    private const float SpreadPerUnit = 0.09f;
    private const float MaxSpread = 0.9f;
    private const float NearSpreadShare = 0.5f;
    private const int NearSpreadLanes = 10;
    private const float FullSpreadFrom = 15;
    private const float FullSpreadAt = 17;
    private const float SpreadLead = 0.1f;

    /// <summary>From this distance on a soldier faces the way it walks, not its goal.</summary>
    private const float FaceTravelDistance = 25;

    private const float SlowestAlignment = 0.5f;
    private const float FastestAlignment = 1.3f;

    public Heading(Goal kind, Vector3 toGoal, Entity soldier, in SoldierProperty property, in TeamState team)
    {
        Kind = kind;
        TeamStands = !team.IsMove;
        Distance = toGoal.Length();
        var straight = toGoal.Normalized();
        Side = property.targetPoint.X < 0 ? -1 : 1;
        Travel = (straight + Spread(straight, soldier, Side)).Normalized();

        // Over the last unit of a march the soldier turns to face the same way as its team.
        var look = kind == Goal.Hold ? Vector3.Zero : toGoal;
        if (!team.IsFighting)
            look = Mathx.Lerp(look, team.Direction, 1 / Math.Max(Distance, 1));
        look = Mathx.Lerp(look.Normalized(), Travel, Distance / FaceTravelDistance);
        if (property.MoveType == MoveTypes.Grounded)
            look.Y = 0;

        Facing = Mathx.LookRotation(look);
        float agreement = (Vector3.Dot(team.Direction, look) + 1) / 2;
        Alignment = Math.Clamp(agreement * FastestAlignment, SlowestAlignment, FastestAlignment);
    }

    public enum Goal
    {
        Slot,
        Hold,
        Chase,
    }

    public Goal Kind { get; }

    public float Distance { get; }

    /// <summary>Whether the soldier's team has halted, so that its soldiers are only forming up.</summary>
    public bool TeamStands { get; }

    /// <summary>1 for a soldier whose slot is on its team's right, -1 for one on the left.</summary>
    public int Side { get; }

    /// <summary>The unit direction to walk in.</summary>
    public Vector3 Travel { get; }

    public Quaternion Facing { get; }

    /// <summary>A factor on speed: soldiers hurry along their team's direction and dawdle against it.</summary>
    public float Alignment { get; }

    private Vector3 Spread(Vector3 straight, Entity soldier, float side)
    {
        float near = NearSpreadShare * (soldier.Index % NearSpreadLanes) / (NearSpreadLanes - 1);
        float sideways = side * float.Lerp(near, 1, Mathx.InverseLerp(FullSpreadFrom, FullSpreadAt, Distance));
        var right = new Vector3(straight.Z, 0, -straight.X).Normalized();
        return (right * sideways + straight * SpreadLead) * Math.Min(SpreadPerUnit * Distance, MaxSpread);
    }
}
