namespace Hordecrest.Game.Presentation;

/// <summary>The effects that the code asks for itself, where no table names them. The bake checks that each one exists.</summary>
public static class FixedEffects
{
    /// <summary>A source-to-target effect: two soldiers becoming one.</summary>
    public const int Merge = 1;

    /// <summary>A fire-and-forget effect: the start of a charge.</summary>
    public const int SpeedBurst = 5;

    /// <summary>A game effect: a team's equipment awakening.</summary>
    public const int Awakening = 1;

    /// <summary>A summon view: the mark over the king of the strongest team.</summary>
    public const int Crown = 1010;

    public const string PoisonFumes = "field/poison_fumes";
    public const string PoisonEdge = "field/poison_edge";
    public const string Portal = "menus/portal";
    public const string Confetti = "menus/confetti";
    public const string LogoGlints = "menus/logo_glints";
    public const string ChestBurst = "menus/chest_burst";

    public static IReadOnlyList<string> Names { get; } = [PoisonFumes, PoisonEdge, Portal, Confetti, LogoGlints, ChestBurst];
}
