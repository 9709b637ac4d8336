using System.Globalization;

namespace Hordecrest.Game.Foundation;

/// <summary>Every text that the player reads, by key, and the choice of their language.</summary>
public sealed class LanguageConfig : BConfig<LanguageConfig, LanguageConfig.Language>
{
    private const string ChoiceKey = "userLanguage";
    private const string ChineseCode = "zh";

    /// <summary>In the order that the language button takes them.</summary>
    public static readonly IReadOnlyList<SystemLanguage> SupportedLanguages =
        [SystemLanguage.ChineseSimplified, SystemLanguage.English];

    /// <summary>Raised when the player changes the language.</summary>
    public static event Action<SystemLanguage> LanguageChangeEvent
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static SystemLanguage CurrentLanguage => Current.Language;

    public override string ExcelName => "Language";

    private static State Current => Hosted.Shared<State>();

    /// <summary>The text in the current language; a key without a row gives the empty text.</summary>
    public static string Get(int key) => Get(key, CurrentLanguage);

    public static string Get(int key, SystemLanguage Specific) => (It.GetData(key), Specific) switch
    {
        ({ } row, SystemLanguage.English) => row.English,
        ({ } row, SystemLanguage.ChineseSimplified) => row.ChineseSimplified,
        _ => "",
    };

    /// <summary>Puts words together as the current language writes them: Chinese runs them on, English spaces them.</summary>
    public static string Words(params ReadOnlySpan<string> words) =>
        string.Join(CurrentLanguage == SystemLanguage.ChineseSimplified ? "" : " ", words);

    /// <summary>The text in the current language with its {0}, {1}... filled in.</summary>
    public static string Format(int key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>Takes the player's stored choice, or else the device's language, given as a two-letter code.</summary>
    public static void InitLanguage(string deviceLanguage)
    {
        var stored = (SystemLanguage)Prefs.GetInt(ChoiceKey, -1);
        if (SupportedLanguages.Contains(stored))
            Current.Language = stored;
        else
            InitBySystemLanguage(deviceLanguage);
    }

    public static void UserSetLanguage(SystemLanguage language)
    {
        Current.Language = language;
        Current.Changed?.Invoke(language);
        Prefs.SetInt(ChoiceKey, (int)language);
        Prefs.Flush();
    }

    public static void NextLanguage() => UserSetLanguage(
        SupportedLanguages.SkipWhile(language => language != CurrentLanguage).Skip(1).FirstOrDefault(SupportedLanguages[0]));

    protected override Language StringToData(TableRow row) => new(
        row.Text("ID"),
        row.Text("ChineseSimplified").Replace('|', '\n'),
        row.Text("English").Replace('|', '\n').Replace('~', ' '));

    private static void InitBySystemLanguage(string deviceLanguage) =>
        Current.Language = deviceLanguage == ChineseCode ? SystemLanguage.ChineseSimplified : SystemLanguage.English;

    /// <summary>One text in both languages.</summary>
    public sealed record Language(string Key, string ChineseSimplified, string English);

    private sealed class State
    {
        public SystemLanguage Language = SystemLanguage.English;
        public Action<SystemLanguage>? Changed;
    }
}
