/*
 * Converts between plain text and the game's numbers, lists, vectors, colours and maps. The list
 * readers split at the bar and hand each piece to a parser, mostly through ParseList;
 * ParseComponents adds a length rule on top for Int3 and Int4. Records use the ampersand between
 * their fields instead. Parsing is culture-invariant, so a text written on one device reads the
 * same on another. Most malformed input throws, but ParseToBigInteger and ParseRecord log a text
 * of the wrong shape and return zeros.
 */
using System.Globalization;

namespace Hordecrest.Game.Foundation;

/// <summary>
/// The text forms shared by table cells and the saved profile. A malformed text is a <see cref="FormatException"/>.
/// </summary>
public static partial class ConvertTools
{
    public const char ListSeparator = '|';
    public const char FieldSeparator = '&';
    private const char PairSeparator = '=';
    private const string ExponentMark = "E+";
    private const int MantissaDecimals = 5;
    /// <summary>
    /// Must stay 10 to the power MantissaDecimals, because ParseToBigInteger multiplies by this and
    /// takes the other off the exponent.
    /// </summary>
    private const decimal MantissaScale = 100_000m;

    /// <summary>
    /// Separators at the end are trimmed, so empty last items are lost: "a", "", "" becomes "a".
    /// </summary>
    public static string ToStringAll<T>(IEnumerable<T> list) =>
        string.Join(ListSeparator, list.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)))
            .TrimEnd(ListSeparator);

    /// <summary>A single part that is not a number, such as the empty text, is the empty list.</summary>
    public static int[] ConvertStringToINTs(string text)
    {
        // Once there is a separator every piece must be a number, so "5|" throws on its empty
        // second piece.
        if (text.Contains(ListSeparator))
            return ParseList(text, Invariant.ParseInt);
        return Invariant.TryParseInt(text, out var only) ? [only] : [];
    }

    /// <summary>
    /// Unlike the integer reader, this throws on an empty text, which splits into one empty piece.
    /// </summary>
    public static float[] ConvertStringToFLOATs(string text) => ParseList(text, Invariant.ParseFloat);

    public static BigInteger[] ConvertStringToBigInts(string text) => ParseList(text, ParseToBigInteger);

    public static T[] ParseList<T>(string text, Converter<string, T> parse) => Array.ConvertAll(text.Split(ListSeparator), parse);

    /// <summary>Reads plain digits or the form 1.5E+6, whose mantissa is cut after five decimals.</summary>
    public static BigInteger ParseToBigInteger(string text)
    {
        if (Invariant.TryParseBig(text, out var plain))
            return plain;

        if (text.Split(ExponentMark) is not [var mantissaText, var exponentText])
        {
            Log.Error($"{text}  解析成BigInteger失败");
            return BigInteger.Zero;
        }

        // Scaling before the cut to a whole number keeps five decimals: 1.5E+6 becomes 150000
        // times 10 to the power 1, which is 1500000.
        var mantissa = decimal.Parse(mantissaText, NumberStyles.Float, CultureInfo.InvariantCulture);
        var exponent = Invariant.ParseInt(exponentText);
        // Five powers of ten are already in the scaled mantissa, so a smaller exponent would need
        // a negative power, which BigInteger.Pow rejects.
        if (exponent < MantissaDecimals)
            throw new FormatException($"The exponent of {text} is below {MantissaDecimals}.");
        return new BigInteger(mantissa * MantissaScale) * BigInteger.Pow(10, exponent - MantissaDecimals);
    }

    public static Int3 ConvertStringToINT3(string text)
    {
        var parts = ParseComponents(text, Int3.Length);
        return new Int3(parts[0], parts[1], parts[2]);
    }

    public static Int4 ConvertStringToINT4(string text)
    {
        var parts = ParseComponents(text, Int4.Length);
        return new Int4(parts[0], parts[1], parts[2], parts[3]);
    }

    public static Color ConvertStringToColor32(string text)
    {
        // Parts after the fourth are ignored.
        if (text.Split(ListSeparator) is not [var red, var green, var blue, var alpha, ..])
            throw new FormatException($"The colour {text} needs four channels.");
        return new Color(ParseChannel(red), ParseChannel(green), ParseChannel(blue), ParseChannel(alpha));
    }

    /// <summary>
    /// ConvertStringToDic_S_I reads this form back, provided that no key contains a bar or an
    /// equals sign.
    /// </summary>
    public static string DicTostring(IEnumerable<KeyValuePair<string, int>> map) =>
        ToStringAll(map.Select(pair => $"{pair.Key}{PairSeparator}{pair.Value.ToText()}"));

    /// <summary>Pieces that are not one key and one value are skipped.</summary>
    public static Dictionary<string, int> ConvertStringToDic_S_I(string text)
    {
        var map = new Dictionary<string, int>();
        foreach (var piece in text.Split(ListSeparator))
        {
            // The value is parsed only when the piece has the right shape; an empty text has no
            // such piece and gives an empty map.
            if (piece.Split(PairSeparator) is [var key, var value] && !map.TryAdd(key, Invariant.ParseInt(value)))
                throw new FormatException($"The key {key} occurs twice.");
        }
        return map;
    }

    /// <summary>The sum, wrapping on overflow.</summary>
    public static int Summation(ReadOnlySpan<int> values)
    {
        var sum = 0;
        foreach (var value in values)
            sum = unchecked(sum + value);
        return sum;
    }

    /// <summary>Writes a saved equipment or spell record.</summary>
    internal static string ToRecord(int id, int level, int chipCount) =>
        string.Join(FieldSeparator, id.ToText(), level.ToText(), chipCount.ToText());

    /// <summary>Reads a saved equipment or spell record; one without exactly three fields is logged and reads as zeros.</summary>
    internal static Int3 ParseRecord(string text, string recordName)
    {
        // Only the field count is forgiven: a field that is not an integer still throws.
        if (text.Split(FieldSeparator) is [var id, var level, var chipCount])
            return new Int3(Invariant.ParseInt(id), Invariant.ParseInt(level), Invariant.ParseInt(chipCount));

        Log.Warning($"{recordName}   parse   {text}  错误");
        return default;
    }

    /// <summary>
    /// Missing components are filled with zeros, so "4|5" read for three gives 4, 5, 0, while a
    /// surplus one throws.
    /// </summary>
    private static int[] ParseComponents(string text, int count)
    {
        var parts = ParseList(text, Invariant.ParseInt);
        if (parts.Length > count)
            throw new FormatException($"{text} has more than {count} components.");
        Array.Resize(ref parts, count);
        return parts;
    }

    private static float ParseChannel(string text) =>
        byte.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var channel)
            ? channel / (float)byte.MaxValue
            : throw new FormatException($"The colour channel {text} is not between 0 and 255.");
}
