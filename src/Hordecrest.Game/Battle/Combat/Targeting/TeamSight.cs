namespace Hordecrest.Game.Battle;

/// <summary>What the soldiers of one team know in a pass when they choose their targets.</summary>
internal sealed class TeamSight
{
    public bool IsMove;
    public Vector3 Anchor;

    /// <summary>How far from the anchor a target may run before it is let go.</summary>
    public float ChaseRange;

    /// <summary>The team's first soldier and its first hurt one, whom skills for allies aim at.</summary>
    public Entity FirstAlly;
    public Entity FirstHurtAlly;

    public EnemySlice Enemies { get; } = new();

    public void LookAtAllies(SoldierTable.Members allies)
    {
        FirstAlly = FirstHurtAlly = Entity.Null;
        foreach (ref readonly var ally in allies)
        {
            if (FirstAlly.IsNull)
                FirstAlly = ally.entity;
            if (ally.battleProperty.hp < ally.battleProperty.maxhp)
            {
                FirstHurtAlly = ally.entity;
                return;
            }
        }
    }
}
