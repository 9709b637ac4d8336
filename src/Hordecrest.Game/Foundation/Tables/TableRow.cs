/*
 * Gives typed access to one JSON object. Each reader fetches its cell through Text and hands the
 * string to a parser, so a missing column fails in one place.
 */
using System.Text.Json;

namespace Hordecrest.Game.Foundation;

/// <summary>One row of a table file, read cell by cell. A missing or malformed cell throws.</summary>
public readonly struct TableRow(JsonElement cells)
{
    public string Text(string column)
    {
        // The kind is checked first because TryGetProperty throws on anything but an object. Names
        // are case-sensitive.
        if (cells.ValueKind != JsonValueKind.Object || !cells.TryGetProperty(column, out var cell))
            throw new FormatException($"The column {column} is missing.");
        // Cells that are not strings give their raw JSON, so 5 and "5" read alike, and a JSON null
        // becomes the text null.
        return cell.ValueKind == JsonValueKind.String ? cell.GetString()! : cell.GetRawText();
    }

    public int Int(string column) => Invariant.ParseInt(Text(column));

    public float Float(string column) => Invariant.ParseFloat(Text(column));

    public BigInteger Big(string column) => ConvertTools.ParseToBigInteger(Text(column));

    public int[] Ints(string column) => ConvertTools.ConvertStringToINTs(Text(column));

    public float[] Floats(string column) => ConvertTools.ConvertStringToFLOATs(Text(column));

    public BigInteger[] Bigs(string column) => ConvertTools.ConvertStringToBigInts(Text(column));

    public Int3 Int3(string column) => ConvertTools.ConvertStringToINT3(Text(column));

    public Int4 Int4(string column) => ConvertTools.ConvertStringToINT4(Text(column));

    public Color Color(string column) => ConvertTools.ConvertStringToColor32(Text(column));
}
