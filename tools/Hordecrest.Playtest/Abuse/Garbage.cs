using System.Text.RegularExpressions;

namespace Hordecrest.Playtest.Abuse;

/// <summary>The ways in which a stored value is spoiled.</summary>
public static partial class Garbage
{
    private const int HugeDigits = 400;

    /// <summary>Texts and numbers, so that every key also gets the wrong type; a list keeps its shape in the last few.</summary>
    public static IEnumerable<(string Kind, object Value)> For(object sound)
    {
        yield return ("text", "%$ 龍|~&,;{0}<b>\n");
        yield return ("empty", "");
        yield return ("highest", int.MaxValue);
        yield return ("lowest", int.MinValue);
        if (sound is not string text)
        {
            yield return ("negative", -7);
            yield return ("large", 5000);
            yield break;
        }

        yield return ("huge", new string('9', HugeDigits));
        yield return ("cut", text[..(text.Length / 2)]);
        foreach (int number in (int[])[0, -7, GameConst.SoldierMaxLevel, int.MaxValue])
        {
            yield return ($"all {number}", Numbers().Replace(text, number.ToText()));
            if (RecordFields().IsMatch(text))
                yield return ($"fields {number}", RecordFields().Replace(text, number.ToText()));
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();

    /// <summary>The numbers of a record, all but its id.</summary>
    [GeneratedRegex(@"(?<=&)\d+")]
    private static partial Regex RecordFields();
}
