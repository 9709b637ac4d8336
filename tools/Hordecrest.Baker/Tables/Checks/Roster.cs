using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>The numbers that the game's code takes for granted about its data.</summary>
internal static class Roster
{
    public const int Spearman = 1;
    public const int Archer = 2;
    public const int Brute = 5;
    public const int King = 13;
    public const int TopRank = GameInit.TopLevel;
    public const int MaxTeams = BattleConfig.ColorCount;
    public const int ChestKinds = 4;

    public static IEnumerable<int> Troops => Enumerable.Range(Spearman, Brute);

    public static int[] Ids(this Int3 slots) => [.. ((int[])[slots.x, slots.y, slots.z]).Where(id => id != 0)];

    public static int[] Ids(this Int4 slots) => [.. ((int[])[slots.x, slots.y, slots.z, slots.w]).Where(id => id != 0)];

    /// <summary>Whether the keys are 1, 2, 3 and so on, for tables that the game reads by position.</summary>
    public static bool CountUp(IEnumerable<int> keys) => keys.Index().All(key => key.Item == key.Index + 1);
}
