/*
 * Encodes one JSON cell as the string that a baked table holds. Of is the way in, and
 * AuthoredTable calls it for each cell of each unrolled row; it only adds the column's name to
 * errors. Encode picks a form by JSON kind and calls itself for lists and curves, while EncodeWord
 * handles strings with the enumerations that VocabularyOf gives for the column.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Hordecrest.Game.Battle;
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>Turns an authored cell into the text that the game parses: lists joined, flags and names as numbers.</summary>
internal static class CellText
{
    /// <summary>
    /// Nested lists share this separator and so come out flat: [1, [2, 3]] becomes 1|2|3.
    /// </summary>
    private const char ListSeparator = '|';

    /// <exception cref="FormatException">The cell has no text form; the message names its column.</exception>
    public static string Of(string column, JsonNode? cell, int rowNumber = 1)
    {
        try
        {
            return Encode(column, cell, rowNumber);
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            // Encode recurses into itself and not into Of, so the column is named once however
            // deep the bad item lies.
            throw new FormatException($"{column}: {error.Message}", error);
        }
    }

    /// <summary>
    /// A curve is replaced by its value at the row number, which counts from 1 within a repeat, and
    /// that value is encoded in turn. A JSON null is a null node here and ends in the last arm.
    /// </summary>
    private static string Encode(string column, JsonNode? cell, int rowNumber) => cell?.GetValueKind() switch
    {
        JsonValueKind.Object => Encode(column, Curve.At(cell.AsObject(), rowNumber), rowNumber),
        JsonValueKind.Array => string.Join(ListSeparator, cell.AsArray().Select(item => Encode(column, item, rowNumber))),
        JsonValueKind.String => EncodeWord(column, cell.ToString()),
        JsonValueKind.Number => cell.ToJsonString(),
        JsonValueKind.True => "1",
        JsonValueKind.False => "0",
        _ => throw new FormatException("a cell cannot be null"),
    };

    private static string EncodeWord(string column, string word)
    {
        // Each pair of hex digits becomes one decimal number, with alpha last: FF8000 and an alpha
        // of FF give 255|128|0|255. A word with # that is no colour goes on to the vocabulary.
        if (word.StartsWith('#') && Color.TryParse(word, out var color))
            return string.Join(ListSeparator, Convert.FromHexString($"{color.ToHex()}{color.Pack() >> 24:X2}"));
        if (VocabularyOf(column) is not [_, ..] vocabulary)
            return word;

        // The order of the vocabulary matters, as the first enumeration that defines the word
        // gives its number. Names are matched by case, and a number written as a string is no
        // name, so it throws.
        return vocabulary.FirstOrDefault(type => Enum.IsDefined(type, word)) is { } owner
            ? Enum.Format(owner, Enum.Parse(owner, word), "D")
            : throw new FormatException($"\"{word}\" is none of {string.Join(", ", vocabulary.SelectMany(Enum.GetNames))}");
    }

    /// <summary>The enumerations whose members a column may name.</summary>
    private static Type[] VocabularyOf(string column) => column switch
    {
        "skillType" => [typeof(SkillDataConfig.SkillType)],
        "skillEffect" => [typeof(SkillDataConfig.SkillEffect)],
        "targetType" => [typeof(AttackTargetType)],
        "actor" => [typeof(BuffConfig.ActorType)],
        "rangeType" => [typeof(BuffConfig.RangeValueType)],
        "rangeValue" => [typeof(BuffConfig.PropertyType), typeof(BuffConfig.StateType)],
        "PropertyID" => [typeof(BuffConfig.PropertyType)],
        "PropID" => [typeof(BuffConfig.PropertyType), typeof(AllEnchantmentManager.TeamPropChangeType)],
        "addOrReduce" => [typeof(BuffConfig.AddOrReduceType)],
        "skillValueType" or "HurtType" or "ValueType" or "ChangeValueType" => [typeof(BuffConfig.ValueType)],
        "flyStyle" => [typeof(ProjectileConfig.FlyStyle)],
        "projectileHitGroundStyle" => [typeof(ProjectileConfig.ProjectileHitGroundStyle)],
        "FollowWho" => [typeof(SummomConfig.FollowWho)],
        "targetSelect" => [typeof(TargetSelect)],
        "Type" => [typeof(ItemConfig.ItemType)],
        "TargetType" => [typeof(ItemConfig.TargetType)],
        "locationType" => [typeof(ItemConfig.LocationType)],
        "SpellCampType" => [typeof(ItemConfig.SpellCamp)],
        "EffectType" => [typeof(SpellLevelDataConfig.EffectType)],
        "ShopType" => [typeof(ShopConfig.ShopType)],
        "GainType" or "ExpandType" => [typeof(ShopConfig.CurrencyType)],
        "DropTypes" => [typeof(ChestDropDataConfig.DropType)],

        // The talents, d1 to d9_1.
        ['d', >= '1' and <= '9', ..] =>
            [typeof(SoldierSperLevelConfig.ChangeType), typeof(BuffConfig.PropertyType), typeof(BuffConfig.ValueType)],
        _ => [],
    };
}
