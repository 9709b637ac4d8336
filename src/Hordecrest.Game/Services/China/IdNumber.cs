using System.Globalization;

namespace Hordecrest.Game.Services;

/// <summary>Reads an ID-card number: six digits of region, eight of birth date, three of serial and a check character.</summary>
public static class IdNumber
{
    public const int Length = 18;

    private const int BirthDateStart = 6;
    private const string BirthDateFormat = "yyyyMMdd";
    private const string CheckCharacters = "10X98765432";

    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    /// <summary>Null if the digits are no date.</summary>
    public static DateTime? BirthDate(string number)
    {
        var digits = number.Length == Length ? number.AsSpan(BirthDateStart, BirthDateFormat.Length) : [];
        return DateTime.TryParseExact(digits, BirthDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
    }

    public static bool HasValidCheckDigit(string number) =>
        number.Length == Length && number[..^1].All(char.IsAsciiDigit) && char.ToUpperInvariant(number[^1]) == CheckOf(number);

    private static char CheckOf(string number) =>
        CheckCharacters[Weights.Zip(number, (weight, digit) => weight * (digit - '0')).Sum() % CheckCharacters.Length];
}
