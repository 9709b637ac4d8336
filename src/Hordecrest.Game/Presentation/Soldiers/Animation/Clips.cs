namespace Hordecrest.Game.Presentation;

/// <summary>The names of the clips that every soldier has.</summary>
public static class Clips
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string Ability = "Ability";
    public const string Dying = "Dying";

    public static IReadOnlyList<string> All { get; } = [Idle, Run, Attack, Ability, Dying];
}
