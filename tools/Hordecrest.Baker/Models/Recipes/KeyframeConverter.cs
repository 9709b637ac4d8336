using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hordecrest.Baker.Models;

/// <summary>Reads a key written as [time, x, y, z], with the name of its ease as an optional fifth entry.</summary>
public sealed class KeyframeConverter : JsonConverter<Keyframe>
{
    public override Keyframe Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (JsonSerializer.Deserialize<JsonElement[]>(ref reader, options) is not { Length: 4 or 5 } cells)
            throw new JsonException();
        float[] numbers = [.. cells.Take(4).Select(cell => cell.Deserialize<float>(options))];
        var ease = cells.Length == 5 ? cells[4].Deserialize<KeyEase>(options) : KeyEase.Smooth;
        return new Keyframe(numbers[0], new Vector3(numbers.AsSpan(1)), ease);
    }

    public override void Write(Utf8JsonWriter writer, Keyframe value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Recipes are only read.");
}
