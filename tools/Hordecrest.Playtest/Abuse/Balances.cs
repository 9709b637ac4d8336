namespace Hordecrest.Playtest.Abuse;

/// <summary>Everything that the player can gain and spend.</summary>
public static class Balances
{
    /// <exception cref="InvalidOperationException">A balance is negative.</exception>
    public static void Check()
    {
        foreach (var (name, amount) in All(GameInit.It).Where(balance => balance.Amount < 0))
            throw new InvalidOperationException($"The player has {amount} {name}.");
    }

    /// <exception cref="InvalidOperationException">The restart has cost the player something.</exception>
    public static void CheckKeptAcross(Action restart)
    {
        // Energy follows the clock. A battle's gold and score are settled by its results, and the developers can wipe the save.
        bool inBattle = ResourceManager.CurrentState != ResourceManager.GameState.MainMenu;
        string[] exempt = inBattle ? ["energy", "gold", "score"] : ["energy"];
        var before = LaunchOptions.Current.Dev ? [] : All(GameInit.It);
        restart();
        foreach (var ((name, old), (_, amount)) in before.Zip(All(GameInit.It)))
        {
            if (amount < old && !exempt.Contains(name))
                throw new InvalidOperationException($"A restart left {amount} of {old} {name}.");
        }
    }

    private static IEnumerable<(string Name, BigInteger Amount)> All(GameInit profile) =>
    [
        ("gold", profile.GoldCount),
        ("gems", profile.GemCount),
        ("energy", profile.EnargyPointCount),
        ("rune points", profile.EnchantmentPointCount),
        ("troop levels", profile.soldierLevels.Sum()),
        ("equipment levels", profile.getedEquipDatas.Values.Sum(piece => piece.level)),
        ("spell levels", profile.getedItems.Values.Sum(spell => spell.level)),
        ("enchantments", profile.kingLevel),
        ("score", profile.playerScore),
        ("chests", profile.ChestBoxCounts.Min()),
        ("equipment shards", profile.getedEquipDatas.Values.Min(piece => piece.chipCount)),
        ("spell shards", profile.getedItems.Values.Select(spell => spell.chipCount).DefaultIfEmpty().Min()),
    ];
}
