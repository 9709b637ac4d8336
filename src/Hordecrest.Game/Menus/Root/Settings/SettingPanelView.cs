/*
 * Builds the settings as a stack of rows: music and sound side by side, then one full-width row
 * for each other setting, then the small print. Row makes a strip with an icon and a name, and the
 * other helpers put a control at its right. The privacy and identity rows are created in every
 * case, and SettingPanel's InitAccount hides those that do not apply. The developer section exists
 * only when the launch options ask for it.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the settings, which grow with the rows that an edition shows.</summary>
public static class SettingPanelView
{
    private const int TitleKey = 3020;
    private const int MusicKey = 3021;
    private const int SoundKey = 3022;
    private const int GraphicsKey = 3023;
    /// <summary>
    /// The first of a run of keys, one for each quality: quality 2 uses 3026.
    /// </summary>
    private const int LowestQualityKey = 3024;
    private const int LanguageKey = 3027;
    private const int LanguageNameKey = 3028;
    private const int TargetLockingKey = 3029;
    private const int BattleInfoKey = 3030;
    private const int TeamColorKey = 3031;
    private const int CreditsKey = 3032;
    private const int PrivacyKey = 3033;
    private const int ReviewKey = 3034;
    private const int IdentityKey = 3035;
    private const int VerifyKey = 3036;
    private const float Width = 940;
    private const float RowWidth = 860;
    private const float RowHeight = 120;
    private const float RowGap = 14;

    /// <summary>
    /// Shared by the button rows and the colour list, so that their controls line up.
    /// </summary>
    private static readonly Place Control = Place.Right(320, 92, 16);
    private static readonly Place Switch = Place.Right(132, 64, 26);

    public static SettingPanel Create()
    {
        var frame = new PopupFrame(nameof(SettingPanel), TitleKey, Width, 0);
        var list = frame.StackWindow(RowGap, new Padding(0, 104, 0, 40));
        var audio = list.Row(Place.Sized(RowWidth, RowHeight), RowGap);
        // (860 - 14) / 2 = 423, so two halves and the gap between them are as wide as a full row.
        const float Half = (RowWidth - RowGap) / 2;
        var music = Row(audio, "setting_music", MusicKey, Half).Switch(Switch, true).Named("Music");
        var sound = Row(audio, "setting_sound", SoundKey, Half).Switch(Switch, true).Named("Sound");
        var qualities = CreateQualities(Row(list, "setting_graphics", GraphicsKey));
        var color = CreateColorList(Row(list, "setting_color", TeamColorKey));
        var language = ButtonRow(list, "setting_language", LanguageKey, LanguageNameKey).Named("LanguageBTN");
        // The captions of this button and the next depend on stored choices, so SettingPanel sets
        // them.
        var locking = ButtonRow(list, "setting_target", TargetLockingKey, "").Named("TargetLockingBTN");
        var battleInfo = ButtonRow(list, "setting_battle_info", BattleInfoKey, "").Named("BattleUIBTN");
        var privacy = ButtonRow(list, "setting_privacy", PrivacyKey, ReviewKey).Named("GDRPBTN");
        var identity = ButtonRow(list, "setting_identity", IdentityKey, VerifyKey).Named("ChinaIDValidationBTN");
        var developer = LaunchOptions.Current.Dev ? DeveloperSectionView.Create(list, RowWidth) : null;
        // Stays hidden until SettingPanel has counted enough presses on the user's id.
        var credits = SmallPrint(list, CreditsKey, Theme.Brown).Hidden();
        var userInfo = SmallPrint(list, "", Theme.Brown.WithAlpha(0.4f)).Named("UserInfo");

        // With ClickEmptyClose off, a press on the backdrop does not close the settings. The
        // user's id is made pressable so that it can be copied.
        var panel = frame.Open(new SettingPanel
        {
            ClickEmptyClose = false,
            musicToggle = music,
            soundToggle = sound,
            viewToggle = qualities,
            TeamColor = color,
            LanguageBTN = language,
            TargetLockingBTN = locking,
            BattleUIBTN = battleInfo,
            GDRPBTN = privacy,
            ChinaIDValidationBTN = identity,
            UserInfo = userInfo,
            UserInfoBTN = userInfo.RectTransform.Pressable(),
            HidenCorpInfo = credits,
        });
        // Closes the settings, and thereby saves them, before a developer window opens that they
        // would cover. Without a developer section nothing is subscribed.
        developer?.Leaving += panel.Close;
        return panel;
    }

    private static RectTransform Row(Transform parent, string icon, int nameKey, float width = RowWidth)
    {
        var row = parent.Panel(Place.Sized(width, RowHeight), Art.Inset);
        row.Icon(Place.Left(84, 84, 18), icon);
        // A full row gives the name 400. A half row gives it 423 - 280 = 143, which ends at 261
        // and clears the switch, whose left edge is at 423 - 26 - 132 = 265.
        row.InkLabel(Place.Left(Math.Min(400, width - 280), 100, 118), nameKey, 42, Anchor.Left);
        return row;
    }

    /// <summary>
    /// The caption is a text key where it is fixed, or an empty text where the panel fills it in
    /// later.
    /// </summary>
    private static CurrencyButton ButtonRow(Transform list, string icon, int nameKey, Caption caption) =>
        Row(list, icon, nameKey).Button(Control, ButtonColor.Blue, caption, 40);

    /// <summary>
    /// The toggles run from the lowest quality up, because SettingPanel uses their index as the
    /// stored quality.
    /// </summary>
    private static Toggle[] CreateQualities(RectTransform row)
    {
        var group = new ToggleGroup();
        // 530 holds three choices of 170 and two gaps of 10.
        var choices = row.Row(Place.Right(530, 92, 16), spacing: 10);
        return [.. Enumerable.Range(0, GameSetting.HighQuality + 1)
            .Select(quality => choices.Choice(Place.Sized(170, 92), group, LowestQualityKey + quality, 34))];
    }

    private static Dropdown CreateColorList(RectTransform row)
    {
        var colors = BattleConfig.It.TeamColors;
        // The options follow the order of TeamColors, so the chosen option's index is the colour's
        // index.
        var dropdown = row.Dropdown(
            Control, colors.Count, (option, index) => option.Picture(Place.Fill(), Art.Rounded, colors[index].ColorForUI));
        // This controller shows the current colour and passes each pick to TeamColorChoice, which
        // stores it at once, so SettingPanel's Save has no part in it.
        dropdown.Object.Add(new PickColorDropdownController { dropdown = dropdown });
        return dropdown.Named("TeamColor");
    }

    private static Text SmallPrint(Transform list, Caption caption, Color color) =>
        list.InkLabel(Place.Sized(RowWidth, 36), caption, Text.SmallestReadableSize, color: color);
}
