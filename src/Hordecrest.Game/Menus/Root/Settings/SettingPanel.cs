/*
 * Fills the popup's controls from the current settings when it is created and connects each to its
 * effect. Target locking and the battle interface's level are written to Prefs at each press. The
 * music and sound switches act on AudioController at once, but reach gameSetting only in Save,
 * which Close runs. The level and the language permission live in a shared State, so other code
 * can use them while no popup is open.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The settings popup. Music, sound and quality are stored when it is left, everything else at once.</summary>
public sealed partial class SettingPanel : PopupPanelBase
{
    private const int TargetLockingOnKey = 662;
    private const int TargetLockingOffKey = 663;

    /// <summary>
    /// Indexed by BattleUILevel, so level 0 shows key 668 and level 2 shows 666. The length also
    /// sets how many levels a press cycles through.
    /// </summary>
    private static readonly int[] BattleUILevelKeys = [668, 667, 666];

    /// <summary>How much the battle's interface shows: 0 hides the tips, and only 2 shows damage numbers.</summary>
    public static int BattleUILevel { get => Current.Level; set => Current.Level = value; }

    public static bool LanguageChageAvalable { get => Current.OffersLanguages; set => Current.OffersLanguages = value; }

    public required ToggleButton1 musicToggle { get; init; }
    public required ToggleButton1 soundToggle { get; init; }

    /// <summary>One for each graphics quality, lowest first.</summary>
    public required Toggle[] viewToggle { get; init; }

    public required CurrencyButton LanguageBTN { get; init; }
    public required CurrencyButton TargetLockingBTN { get; init; }
    public required CurrencyButton BattleUIBTN { get; init; }
    public required Dropdown TeamColor { get; init; }

    private static State Current => Hosted.Shared<State>();

    private static GameSetting gameSetting => GameInit.It.gameSetting;

    /// <summary>
    /// Read from Prefs at each use, and on when nothing has been stored yet.
    /// </summary>
    private static bool autoTargetLocking => Prefs.GetInt(GameConst.AutoTargetLocking, 1) == 1;

    /// <summary>
    /// Save reads the toggles, so it has to come before the base call destroys the popup.
    /// </summary>
    public override void Close()
    {
        Save();
        base.Close();
    }

    protected override void OnCreate()
    {
        // The controls get their states before the listeners are attached, so filling them in
        // cannot set off their effects.
        musicToggle.SetIsOn(gameSetting.MusicIsOn);
        soundToggle.SetIsOn(gameSetting.SoundIsOn);
        viewToggle[gameSetting.viewOnIndex].IsOn = true;
        SetTargetLockingBTN();
        SetBattleUIBTN();

        musicToggle.Flipped += AudioController.It.SettingMusic;
        soundToggle.Flipped += AudioController.It.SettingBus;
        LanguageBTN.AddListener(LanguageChange);
        LanguageBTN.SetInteractable(LanguageChageAvalable);
        TargetLockingBTN.AddListener(TargetLockingChange);
        BattleUIBTN.AddListener(BattleUILevelChange);
        InitAccount();
    }

    private static void LanguageChange()
    {
        // Checked again at the press, because the permission can change after the button was set
        // up.
        if (LanguageChageAvalable)
            LanguageConfig.NextLanguage();
    }

    private void TargetLockingChange()
    {
        // The lines below read autoTargetLocking afresh and so see the new value: from on, this
        // stores 0 and Joystick gets false.
        Prefs.SetInt(GameConst.AutoTargetLocking, autoTargetLocking ? 0 : 1);
        Prefs.Flush();
        Joystick.AutoFocusTeam = autoTargetLocking;
        SetTargetLockingBTN();
    }

    private void BattleUILevelChange()
    {
        // Goes 0, 1, 2 and back to 0, as (2 + 1) % 3 is 0.
        BattleUILevel = (BattleUILevel + 1) % BattleUILevelKeys.Length;
        Prefs.SetInt(GameConst.BattleUILevel, BattleUILevel);
        Prefs.Flush();
        SetBattleUIBTN();
    }

    private void SetTargetLockingBTN()
    {
        TargetLockingBTN.SetText(autoTargetLocking ? TargetLockingOnKey : TargetLockingOffKey);
        TargetLockingBTN.SetColor(autoTargetLocking ? ButtonColor.Green : ButtonColor.Grey);
    }

    private void SetBattleUIBTN() => BattleUIBTN.SetText(BattleUILevelKeys[BattleUILevel]);

    private void Save()
    {
        // FindLastIndex gives -1 when no toggle is on, and Max turns that into 0, the lowest
        // quality.
        gameSetting.viewOnIndex = Math.Max(0, Array.FindLastIndex(viewToggle, toggle => toggle.IsOn));
        gameSetting.MusicIsOn = musicToggle.isOn;
        gameSetting.SoundIsOn = soundToggle.isOn;
        GameInit.It.SettingSave();
        gameSetting.Setting();
    }

    private sealed class State
    {
        public int Level = 1;
        public bool OffersLanguages = true;
    }
}
