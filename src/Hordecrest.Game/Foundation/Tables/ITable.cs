namespace Hordecrest.Game.Foundation;

/// <summary>A data table, whatever its rows are.</summary>
public interface ITable
{
    string ExcelName { get; }

    int Length { get; }

    /// <summary>
    /// Reads the table in a variant, unless that is the one it last read. At a bad row the rows before it stay.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not JSON.</exception>
    TableLoadResult Init(string ConfigID);
}
