using System.Globalization;
using System.Text.Json.Nodes;

namespace Hordecrest.Baker.Tables;

/// <summary>A cell whose value depends on the row's number, from 1, within its repeat. docs/content.md lists the forms.</summary>
internal static class Curve
{
    private const int RoundFigureDigits = 3;
    private const int FractionDigits = 4;

    /// <summary>The curve's value at a row, which may itself hold curves.</summary>
    public static JsonNode? At(JsonObject curve, int number) => curve.ToArray() switch
    {
        [("plus", JsonArray offsets)] =>
            new JsonArray([.. offsets.GetValues<int>().Select(offset => (JsonNode)(offset + number))]),
        [("plus", JsonValue offset)] => offset.GetValue<int>() + number,
        [("each", JsonArray { Count: > 0 } values)] => values[(number - 1) % values.Count],
        [("copies", JsonArray and [JsonValue count, { } value])] =>
            new JsonArray([.. Enumerable.Range(0, count.GetValue<int>()).Select(_ => value.DeepClone())]),
        [("steps", JsonObject { Count: > 0 } points)] => Around(points, number).From,
        [("linear", JsonObject { Count: > 0 } points)] => Linear(points, number),
        [("geometric", JsonObject { Count: > 0 } points)] => Geometric(points, number),
        _ => throw new FormatException($"{curve.ToJsonString()} is not a curve"),
    };

    private static decimal Linear(JsonObject points, int number)
    {
        var (from, to, share) = Around(points, number);
        var value = double.Lerp(from.GetValue<double>(), to.GetValue<double>(), share);
        var isWhole = points.All(point => double.IsInteger(point.Value!.GetValue<double>()));
        return Math.Round((decimal)value, isWhole ? 0 : FractionDigits, MidpointRounding.AwayFromZero);
    }

    /// <summary>Grows by the same factor from row to row, in round figures because players read them as prices.</summary>
    private static long Geometric(JsonObject points, int number)
    {
        var (from, to, share) = Around(points, number);
        var (first, last) = (from.GetValue<double>(), to.GetValue<double>());
        if (first <= 0 || last <= 0)
            throw new FormatException("a geometric curve needs values above 0");

        var value = first * Math.Pow(last / first, share);
        var unit = Math.Pow(10, Math.Max(0, Math.Ceiling(Math.Log10(value)) - RoundFigureDigits));
        return (long)(Math.Round(value / unit) * unit);
    }

    /// <summary>The points on either side of a row and how far it lies between them. Beyond its ends a curve is flat.</summary>
    private static (JsonNode From, JsonNode To, double Share) Around(JsonObject points, int number)
    {
        var sorted = points
            .Select(point => (Row: int.Parse(point.Key, CultureInfo.InvariantCulture),
                Value: point.Value ?? throw new FormatException("a point of the curve is null")))
            .OrderBy(point => point.Row)
            .ToList();
        var from = sorted.LastOrDefault(point => point.Row <= number, sorted[0]);
        var to = sorted.FirstOrDefault(point => point.Row > number, from);
        return (from.Value, to.Value, to.Row == from.Row ? 0 : (double)(number - from.Row) / (to.Row - from.Row));
    }
}
