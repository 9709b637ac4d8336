namespace Hordecrest.Game.Services;

/// <summary>Why a minor may not play now.</summary>
public enum PlayRefusal
{
    None,
    WeekdayLimit,
    WeekendLimit,
    OutsideHours,
}
