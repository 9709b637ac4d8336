namespace Hordecrest.Baker.Models;

/// <summary>Copies of a part, each turned about its group's origin and moved one step further.</summary>
public sealed record RepeatRecipe(int Count, Vector3 Turn = default, Vector3 Move = default);
