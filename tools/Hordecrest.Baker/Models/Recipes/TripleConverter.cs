using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hordecrest.Baker.Models;

/// <summary>Reads a vector written as [x, y, z], or as one number for all three.</summary>
public sealed class TripleConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return new Vector3(reader.GetSingle());
        return JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y, var z]
            ? new Vector3(x, y, z)
            : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Recipes are only read.");
}
