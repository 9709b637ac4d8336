namespace Hordecrest.Game.Battle;

/// <summary>A dead body on the field, which rises for the victors when its team is wiped out.</summary>
public struct DiedBody
{
    public Entity team;
    public int TeamID;
    public int SoldierType;
    public int quality;

    /// <summary>Seconds until the body disappears.</summary>
    public float TimeCount;
}
