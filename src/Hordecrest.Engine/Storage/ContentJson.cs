/*
 * Holds the shared serializer options that Content.ReadJson uses, with converters for enums,
 * colours and vectors. Reading forgives comments, trailing commas and the case of property names.
 * An unknown property, an unreadable colour or a vector of the wrong length ends in a
 * JsonException instead of a default value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hordecrest.Engine.Storage;

/// <summary>How content is written as JSON: camelCase, comments allowed, vectors as arrays, colours as "#rrggbb".</summary>
public static class ContentJson
{
    /// <summary>
    /// The serializer locks an options object on first use, so every setting and converter has to
    /// be in place here.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(JsonNamingPolicy.CamelCase),
            new ColorConverter(),
            new VectorConverter<Vector2>(2, f => new Vector2(f), v => [v.X, v.Y]),
            new VectorConverter<Vector3>(3, f => new Vector3(f), v => [v.X, v.Y, v.Z]),
        },
    };

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Expected a colour.");

        /// <summary>
        /// The bits of Pack() above the low 24 follow ToHex() as at least two hex digits, so 10 is
        /// written as 0A.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{value.ToHex()}{value.Pack() >> 24:X2}");
    }

    /// <summary>Reads an array of numbers, or one number that stands for every component.</summary>
    private sealed class VectorConverter<T>(int length, Func<float[], T> create, Func<T, float[]> split) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var numbers = reader.TokenType == JsonTokenType.Number
                ? Enumerable.Repeat(reader.GetSingle(), length).ToArray()
                : JsonSerializer.Deserialize<float[]>(ref reader, options);
            // A JSON null gives a null array, whose length matches nothing, so it fails just as
            // [1, 2] does for a Vector3.
            return numbers?.Length == length ? create(numbers) : throw new JsonException($"Expected {length} numbers.");
        }

        /// <summary>
        /// The output is an array even when the input was one number: 2 read as a Vector3 is
        /// written as [2,2,2].
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }
}
