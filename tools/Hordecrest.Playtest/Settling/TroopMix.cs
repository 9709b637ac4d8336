namespace Hordecrest.Playtest.Settling;

/// <summary>The kinds of army that are timed: one troop type alone, or all of them as the wild fill mixes them.</summary>
public static class TroopMix
{
    private static readonly Dictionary<string, int> Single = new()
    {
        ["infantry"] = SoldierTypes.Infantry,
        ["archers"] = SoldierTypes.Archer,
        ["knights"] = SoldierTypes.Knight,
        ["mages"] = SoldierTypes.Mage,
        ["brutes"] = SoldierTypes.Brute,
    };

    public static IReadOnlyList<string> Names { get; } = [.. Single.Keys, "mixed"];

    public static List<int> Draw(string mix, int size, ref Rng random)
    {
        var types = new List<int>(size);
        for (int i = 0; i < size; i++)
            types.Add(Single.TryGetValue(mix, out int type) ? type : SoldierTypes.Draw(ref random));
        return types;
    }
}
