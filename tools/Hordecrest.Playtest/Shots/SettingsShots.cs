/*
 * Opens the settings and the popup for name and colour, mostly by clicking controls by name as a
 * player would. The changed and the colour shots continue on the panel that the first one opened,
 * and the longest name is typed into the popup of the shot before it.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>The settings, and the king's name and colour.</summary>
public sealed class SettingsShots : ShotSet
{
    private const int Pink = 6;

    public override IEnumerable<Shot> Shots() =>
    [
        new("settings", game => game.Click("SettingBtn")),
        new("settings-changed", ChangeEverything) { Continues = true },
        new("settings-colours", game => game.Click("TeamColor")) { Continues = true },
        new("settings-privacy", OpenWithoutConsent) { Setup = new() { Options = new() { AskConsent = true } } },
        new("settings-china", _ => SettingPanelView.Create()) { Setup = new() { Options = new() { ChinaEdition = true } } },
        new("settings-name", _ => Color_Name_PopupPanelView.Create()),
        new("settings-name-longest", TypeLongestName) { Continues = true },
    ];

    private static void OpenWithoutConsent(GameDriver game)
    {
        // The consent dialog is closed from code, so no answer is given and the settings open with
        // the question still unanswered.
        ResourceManager.It.GDRPManager.CloseAll();
        game.Click("SettingBtn");
    }

    private static void ChangeEverything(GameDriver game)
    {
        // One click on each of three controls, then ten in a row on "UserInfo".
        foreach (string control in (string[])["Music", "TargetLockingBTN", "BattleUIBTN", .. Enumerable.Repeat("UserInfo", 10)])
            game.Click(control);
    }

    private static void TypeLongestName(GameDriver game)
    {
        var popup = Scene.Find<Color_Name_PopupPanel>()!;
        // Emptied first, so that the forty characters start from nothing. The field is clicked
        // after the colour, since typing needs it in focus.
        popup.playerNameField.Value = "";
        game.Click(popup.ColorToggles[Pink]);
        game.Click(popup.playerNameField);
        game.Type(new string('龍', 40));
    }
}
