namespace Hordecrest.Game.Foundation;

/// <summary>Game-wide constants, and the few rules that the tuning table or the edition replaces at start-up.</summary>
public static class GameConst
{
    public const int SoldierMaxLevel = 200;
    public const float TeamInitMoveSpeed = 5f;

    /// <summary>Rank levels are grouped into big levels, which take the three maps in turn.</summary>
    public const int DaLevelCount = 9;
    public const int MiniLevelCount = 9;

    /// <summary>Seconds that start-up waits for the outside services.</summary>
    public const float MaxWatingTimeOnLoadingPage = 20f;

    public const string SomeIAPSuccess = "SomeIAPSuccess";
    public const string AutoTargetLocking = "AutoTargetLocking";
    public const string BattleUILevel = "BattleUILevel";
    public const string LastVersion = "LastVersion";

    public static readonly IReadOnlyList<int> Map2Dalevel = [2, 5, 8];
    public static readonly IReadOnlyList<int> Map3Dalevel = [3, 6, 9];
    public static readonly IReadOnlyList<int> Map1level = RankLevelsOf([1, 4, 7]);
    public static readonly IReadOnlyList<int> Map2level = RankLevelsOf(Map2Dalevel);
    public static readonly IReadOnlyList<int> Map3level = RankLevelsOf(Map3Dalevel);

    /// <summary>The spell ids in catalogue order; only these take chips.</summary>
    public static IReadOnlyList<int> AllItemList { get => Current.Spells; set => Current.Spells = value; }

    /// <summary>Energy that one battle costs.</summary>
    public static int EnargyOnceUseCount { get => Current.EnergyPerBattle; set => Current.EnergyPerBattle = value; }

    /// <summary>Seconds per regenerated energy point.</summary>
    public static int EnargyPointAddSpeed { get => Current.SecondsPerEnergy; set => Current.SecondsPerEnergy = value; }

    /// <summary>Energy regenerates up to this; rewards may go beyond it.</summary>
    public static int EnargyPointMax { get => Current.EnergyCap; set => Current.EnergyCap = value; }

    private static State Current => Hosted.Shared<State>();

    private static int[] RankLevelsOf(IEnumerable<int> bigLevels) =>
        [.. bigLevels.SelectMany(big => Enumerable.Range((big - 1) * MiniLevelCount + 1, MiniLevelCount))];

    private sealed class State
    {
        public IReadOnlyList<int> Spells = [1, 4, 7, 11, 5, 14, 12, 2, 13, 17, 10, 16];
        public int EnergyPerBattle = 5;
        public int SecondsPerEnergy = 720;
        public int EnergyCap = 20;
    }
}
