/*
 * Maps a model id to its mesh name, shadow radius and dead body through a fixed table, which the
 * battle's presenter and the menu's stage both search.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The catalogue of soldier models.</summary>
public static class SoldierModels
{
    private static readonly SoldierModel[] Models =
    [
        new(SoldierTypes.Infantry, "soldiers/spearman", 0.7f, "bodies/spearman"),
        new(SoldierTypes.Archer, "soldiers/archer", 0.7f, "bodies/archer"),
        new(SoldierTypes.Knight, "soldiers/knight", 1f, "bodies/knight"),
        new(SoldierTypes.Mage, "soldiers/mage", 0.75f, "bodies/mage"),
        new(SoldierTypes.Brute, "soldiers/brute", 1.15f, "bodies/brute"),
        new(SoldierTypes.King, "soldiers/king", 1.05f, null),
    ];

    public static IReadOnlyList<SoldierModel> All => Models;

    /// <summary>
    /// An unknown id gives null, on which the presenter logs an error and creates no view.
    /// </summary>
    public static SoldierModel? Find(int id)
    {
        foreach (var model in Models)
        {
            if (model.Id == id)
                return model;
        }
        return null;
    }
}
