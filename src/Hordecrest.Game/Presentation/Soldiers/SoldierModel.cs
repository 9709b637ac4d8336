namespace Hordecrest.Game.Presentation;

/// <summary>How one kind of soldier is drawn, alive and dead. Its id is the "ModID" of the soldier table.</summary>
/// <param name="Body">The model of the dead body; null for one who leaves none.</param>
public sealed record SoldierModel(int Id, string Name, float ShadowRadius, string? Body)
{
    /// <summary>The plainer mesh that is baked beside an animated model, for the same skeleton.</summary>
    public static string DistantNameOf(string model) => model + "-distant";
}
