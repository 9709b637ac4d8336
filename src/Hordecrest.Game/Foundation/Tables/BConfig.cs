/*
 * Loads a JSON table into an array of rows and a dictionary from key to array position. The first
 * use of It calls Init, which reads the file and passes each element through the subclass's
 * StringToData. Lookups by key go through the dictionary to GetDataByIndex, so both kinds of
 * lookup treat a missing row alike. Naming the subclass as SELF lets the static It return the
 * concrete table.
 */
using System.Text.Json;

namespace Hordecrest.Game.Foundation;

/// <summary>
/// A read-only data table that loads itself on first use. A row that is not there reads as an all-zero record where rows are
/// values, and as null where they are objects.
/// </summary>
public abstract class BConfig<SELF, DATA> : ITable where SELF : BConfig<SELF, DATA>, new()
{
    /// <summary>
    /// Lookups return references, so a missing row needs a lasting place to refer to.
    /// </summary>
    private static readonly DATA? NoRow = default;

    private readonly Dictionary<int, int> indexByKey = [];
    private DATA[] rows = [];
    private string lastInitConfigID = "";

    public static SELF It
    {
        get
        {
            var table = Hosted.Shared<SELF>();
            if (table.lastInitConfigID.Length == 0)
                table.Init(Utility.AorB);
            return table;
        }
    }

    public int Length => rows.Length;

    /// <summary>Every row, in file order.</summary>
    public IReadOnlyList<DATA> Rows => rows;

    /// <summary>The file's name, without folder and extension.</summary>
    public abstract string ExcelName { get; }

    /// <summary>The name of the key column.</summary>
    protected virtual string Key => "ID";

    public bool HasKey(int id) => indexByKey.ContainsKey(id);

    public ref readonly DATA? GetData(int key) => ref GetDataByIndex(indexByKey.TryGetValue(key, out var index) ? index : -1);

    public ref readonly DATA? GetDataByIndex(int index)
    {
        // As a uint, -1 becomes 4294967295, so one comparison rejects negative and too large
        // indexes. GetData relies on this when it passes -1 for an unknown key.
        if ((uint)index < (uint)rows.Length)
            return ref rows[index]!;
        return ref NoRow;
    }

    public TableLoadResult Init(string ConfigID)
    {
        if (ConfigID == lastInitConfigID)
            return TableLoadResult.AlreadyLoaded;

        // Recorded before the file is read, so a failed load counts as done: the table stays
        // empty, and asking for the same ID again gives AlreadyLoaded.
        lastInitConfigID = ConfigID;
        indexByKey.Clear();
        rows = [];

        if (TableFile.Read(ExcelName, ConfigID) is not { } elements)
        {
            Log.Error($"初始化配置失败:{typeof(DATA).Name}");
            Log.Error("资源文件无法读取");
            return TableLoadResult.FileMissing;
        }

        return ReadRows(elements);
    }

    protected abstract DATA StringToData(TableRow row);

    private TableLoadResult ReadRows(JsonElement[] elements)
    {
        var read = new List<DATA>(elements.Length);
        // All stops at the first failure. If the third of five rows is bad, the first two stay
        // usable, the last two are not read, and the result is BadRow.
        var complete = elements.All(element => TryAppend(element, read));
        rows = [.. read];
        return complete ? TableLoadResult.Loaded : TableLoadResult.BadRow;
    }

    private bool TryAppend(JsonElement element, List<DATA> read)
    {
        try
        {
            var row = new TableRow(element);
            var data = StringToData(row);
            // read.Count is the position the row is about to take, so the index entry and the Add
            // below must stay paired. A repeated key keeps its first row, and the exception is
            // caught below as a bad row.
            if (!indexByKey.TryAdd(row.Int(Key), read.Count))
                throw new FormatException($"The key {row.Text(Key)} occurs twice.");
            read.Add(data);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"{element.GetRawText()} 出现错误 {error.Message}");
            return false;
        }
    }
}
