using System.Text.Json;

namespace Hordecrest.Game.Foundation;

/// <summary>Reads the JSON array that holds one variant of one table.</summary>
public static class TableFile
{
    /// <summary>The file's rows, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is not a JSON array.</exception>
    public static JsonElement[]? Read(string fileName, string variant)
    {
        var path = TableVariant.PathOf(fileName, variant);
        try
        {
            return Content.ReadText(path) is { } text ? JsonSerializer.Deserialize<JsonElement[]>(text) : null;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The table {path} is not a JSON array: {error.Message}", error);
        }
    }
}
