/*
 * Turns raw numbers and ids into the words and colours shown to the player. Fixed words come from
 * the language table by key, while PropToString and SoldierIdTostring add an id to a base key, so
 * the order of the language keys has to stay in step with the ids. Most values without a wording
 * give blank text instead of an error.
 */
namespace Hordecrest.Game.Battle;

/// <summary>The wording of countdowns, effects and qualities.</summary>
public static partial class UtinityLogic
{
    /// <summary>
    /// Serves both as a caption of its own and as the base key from which PropToString counts.
    /// </summary>
    private const int MaxHealthKey = 364;
    private const int IncreasesKey = 381;
    private const int ReducesKey = 382;
    private const int KeyBeforeSoldierNames = 12;

    /// <summary>"mm:ss", with the hours in front from one hour up.</summary>
    public static string IntToTimeString(int seconds)
    {
        // Negative time counts as zero. For 3725 seconds this leaves 1 hour and 125 seconds, then
        // 2 minutes and 5 seconds, shown as 1:02:05.
        var (hours, rest) = Math.DivRem(Math.Max(0, seconds), (int)TimeSpan.SecondsPerHour);
        var (minutes, last) = Math.DivRem(rest, (int)TimeSpan.SecondsPerMinute);
        return $"{(hours > 0 ? hours.ToText() + ":" : "")}{minutes.ToText("00")}:{last.ToText("00")}";
    }

    public static string AddOrReduceToString(BuffConfig.AddOrReduceType addOrReduceType) => addOrReduceType switch
    {
        BuffConfig.AddOrReduceType.add => LanguageConfig.Get(IncreasesKey),
        BuffConfig.AddOrReduceType.reduce => LanguageConfig.Get(ReducesKey),
        _ => "  ",
    };

    /// <summary>The name of a statistic. The names have consecutive keys, but turning a coat has none.</summary>
    public static string PropToString(int propertyType) => (BuffConfig.PropertyType)propertyType switch
    {
        >= BuffConfig.PropertyType.max_hp and < BuffConfig.PropertyType.turncoat =>
            LanguageConfig.Get(MaxHealthKey + propertyType),
        > BuffConfig.PropertyType.turncoat and <= BuffConfig.PropertyType.SkillCooltimeReduceP =>
            LanguageConfig.Get(MaxHealthKey + propertyType - 1),
        BuffConfig.PropertyType.ChangeDamage_per => PropToString((int)BuffConfig.PropertyType.damage_per),
        _ => "",
    };

    /// <summary>
    /// A PER value is a fraction, so 0.25 reads 25.0%. A FIX value is not scaled: 5 reads 5.00, or
    /// 5.00% for the two damage statistics.
    /// </summary>
    public static string ValueTypeToString(int PropertyID, BuffConfig.ValueType valueType, float value)
    {
        bool isDamage = (BuffConfig.PropertyType)PropertyID
            is BuffConfig.PropertyType.damage_per or BuffConfig.PropertyType.ChangeDamage_per;
        string percent = (value * 100).ToText("0.0") + "%";
        return valueType switch
        {
            BuffConfig.ValueType.TargetMaxPER => LanguageConfig.Get(MaxHealthKey) + percent,
            BuffConfig.ValueType.PER => percent,
            BuffConfig.ValueType.FIX => value.ToText("0.00") + (isDamage ? "%" : ""),
            _ => "",
        };
    }

    /// <summary>
    /// Soldier names follow each other in the table, so id 1 has key 13.
    /// </summary>
    public static string SoldierIdTostring(int soldierId) => LanguageConfig.Get(KeyBeforeSoldierNames + soldierId);

    public static Color QualityToColor(int quality) => quality switch
    {
        1 => new Color(0.478f, 0.647f, 0.769f),
        2 => new Color(0.216f, 0.494f, 0.88f),
        3 => new Color(0.776f, 0.294f, 1),
        4 => new Color(0.993f, 0.565f, 0.294f),
        _ => Color.White,
    };
}
