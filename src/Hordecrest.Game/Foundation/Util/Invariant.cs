using System.Globalization;

namespace Hordecrest.Game.Foundation;

/// <summary>Reads and writes numbers the same way whatever the device's language.</summary>
public static class Invariant
{
    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static BigInteger ParseBig(string text) => BigInteger.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static bool TryParseBig(string text, out BigInteger value) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>The number as text, with a point as the decimal separator.</summary>
    public static string ToText<T>(this T number, string? format = null) where T : INumber<T> =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
