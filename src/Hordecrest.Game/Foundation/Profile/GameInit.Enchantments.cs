/*
 * Keeps the open cells of the enchantment tree and the points for opening them. Opening a cell
 * does not pay for it: the caller also passes a negative count to ChangeEnchantmentPointCount. The
 * king level is not stored, so LoadEnchantments counts it again from the open cells.
 */
namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    private const int StartingEnchantmentPoints = 1;

    private bool[] openCells = [];

    public event Action? KingLevelChange;

    /// <summary>Carries the unspent points.</summary>
    public event Action<int>? EnchantmentPointCountChange;

    /// <summary>Carries the cell's row and column, counted from 0.</summary>
    public event Action<int, int>? EnchantmentStateChange;

    /// <summary>One more than the number of enchantments opened since the last reset.</summary>
    public int kingLevel
    {
        get;
        // Raises the event on every assignment, even of an equal value. The initialiser writes the
        // field directly and raises nothing.
        private set
        {
            field = value;
            KingLevelChange?.Invoke();
        }
    } = 1;

    public int EnchantmentPointCount { get; private set; }

    /// <summary>Every point ever gained, which is what a reset gives back.</summary>
    public int EnchantmentPointTotalCount { get; private set; }

    /// <summary>Which cells are open, by <see cref="EnchantmentUIConfig.CellIndex"/>.</summary>
    public IReadOnlyList<bool> EnchantmentStateDatas => openCells;

    public void ChangeEnchantmentPointCount(int count)
    {
        EnchantmentPointCount += count;
        SaveInt(ProfileKeys.EnchantmentPoints, EnchantmentPointCount);
        // Only gains raise the total. From 1 point, gaining 3 gives 4 of 4, spending 2 leaves 2 of
        // 4, and a reset returns to 4.
        if (count > 0)
        {
            EnchantmentPointTotalCount += count;
            SaveInt(ProfileKeys.EnchantmentPointsTotal, EnchantmentPointTotalCount);
        }

        EnchantmentPointCountChange?.Invoke(EnchantmentPointCount);
    }

    public void ChangeEnchantmentOpenState(int row, int col, bool value)
    {
        var cell = EnchantmentUIConfig.CellIndex(row, col);
        // Must look at the cell before it is written, or opening an open cell again could not be
        // told from a first opening.
        if (value && !openCells[cell])
            kingLevel++;

        openCells[cell] = value;
        EnchantmentStateChange?.Invoke(row, col);
        SaveList(ProfileKeys.EnchantmentCells, openCells);
    }

    /// <summary>Closes every cell and gives all points back.</summary>
    public void ResetEnchantmentPoint()
    {
        EnchantmentPointCount = EnchantmentPointTotalCount;
        EnchantmentPointCountChange?.Invoke(EnchantmentPointCount);

        // A new array, so a list taken earlier from EnchantmentStateDatas still shows the old
        // cells and must be fetched again.
        openCells = new bool[EnchantmentUIConfig.CellCount];
        kingLevel = 1;
        for (var row = 0; row < EnchantmentUIConfig.EnchantmentRowNumber; row++)
        {
            for (var col = 0; col < EnchantmentUIConfig.EnchantmentColNumber; col++)
                EnchantmentStateChange?.Invoke(row, col);
        }

        // The total is not saved here because a reset leaves it as it was.
        SaveInt(ProfileKeys.EnchantmentPoints, EnchantmentPointCount);
        SaveList(ProfileKeys.EnchantmentCells, openCells);
    }

    /// <summary>
    /// A list of any other length is refused whole, as cells are found by position.
    /// </summary>
    private static bool[] ParseCells(string text) =>
        ConvertTools.ParseList(text, bool.Parse) is { Length: EnchantmentUIConfig.CellCount } cells
            ? cells
            : throw new FormatException("The list does not fit the enchantment tree.");

    private void LoadEnchantments()
    {
        EnchantmentPointCount = StoredValue.Count(ProfileKeys.EnchantmentPoints, StartingEnchantmentPoints);
        EnchantmentPointTotalCount = StoredValue.Count(ProfileKeys.EnchantmentPointsTotal, StartingEnchantmentPoints);
        openCells = StoredValue.Parsed(ProfileKeys.EnchantmentCells, ParseCells, []);
        // ParseCells returns only full lists, so an empty one is the fallback. The reset then
        // builds the cells and refunds all points, which is why the total is loaded first.
        if (openCells.Length == 0)
            ResetEnchantmentPoint();
        else
            kingLevel = 1 + openCells.Count(open => open);
    }
}
