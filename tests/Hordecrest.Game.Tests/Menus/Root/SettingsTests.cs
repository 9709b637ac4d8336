/*
 * Works the settings panel and the name and colour popup with real clicks, then checks both the
 * running game and what survives a kill. Open brings up the settings panel from the main menu and
 * gives it half a second to appear. After a restart the old panel belongs to the previous run, so
 * tests must open it again. The edition and consent cases choose their variant through the options
 * given at start.
 */
namespace Hordecrest.Game.Tests.Menus;

public sealed class SettingsTests
{
    [Fact]
    public void Every_setting_takes_effect_and_is_kept()
    {
        using var game = GameRun.InMainMenu();
        var settings = Open(game);
        // The team colour comes last because its click opens the list that the next click picks
        // from.
        UiBehaviour[] controls =
        [
            settings.musicToggle, settings.soundToggle, settings.viewToggle[GameSetting.HighQuality], settings.LanguageBTN,
            settings.TargetLockingBTN, settings.BattleUIBTN, settings.TeamColor,
        ];
        foreach (var control in controls)
            game.Click(control);
        // Distance from the middle of the closed control to the third entry of its opened list,
        // which is index 2 in the checks below.
        const float ToThirdColour = 250;
        game.Click(settings.TeamColor.RectTransform.ScreenRect.Center - new Vector2(0, ToThirdColour));

        // A click near the screen's corner must leave this panel open; only the exit button closes
        // it here.
        game.Click(new Vector2(20, 20));
        Assert.False(settings.IsDestroyed);
        game.Click(settings.ExitBtn!);
        AssertChanged();

        // The same checks run before and after the kill: first that each change acts at once, then
        // that it was stored.
        game.Restart(kill: true);
        game.FinishLoading();
        AssertChanged();
        settings = Open(game);
        Assert.Equal((false, true, 2), (settings.musicToggle.isOn, settings.viewToggle[2].IsOn, settings.TeamColor.Value));

        static void AssertChanged()
        {
            Assert.Equal((false, false), (GameInit.It.gameSetting.MusicIsOn, GameInit.It.gameSetting.SoundIsOn));
            Assert.Equal(RenderQuality.OfLevel(GameSetting.HighQuality), RenderScene.Quality);
            Assert.Equal(SystemLanguage.ChineseSimplified, LanguageConfig.CurrentLanguage);
            Assert.Equal((false, 2), (Joystick.AutoFocusTeam, SettingPanel.BattleUILevel));
            Assert.Equal(BattleConfig.It.TeamColors[2].ColorFor3D, BattleConfig.GetTeamColor(1));
        }
    }

    [Fact]
    public void The_battle_information_goes_round_its_three_levels()
    {
        using var game = GameRun.InMainMenu();
        var button = Open(game).BattleUIBTN;

        // A fresh profile starts at level 1, so the first click gives 2, the next wraps round to 0
        // and the third returns to 1.
        foreach (var expected in new[] { (2, "Full"), (0, "Minimal"), (1, "Standard") })
        {
            game.Click(button);
            Assert.Equal(expected, (SettingPanel.BattleUILevel, button.text.Value));
        }
    }

    [Fact]
    public void The_user_line_copies_the_id_and_its_tenth_tap_shows_the_credits()
    {
        using var game = GameRun.InMainMenu();
        var settings = Open(game);

        for (int tap = 1; tap <= 10; tap++)
        {
            game.Click(settings.UserInfoBTN);
            // Checked after each tap, so the credits must stay hidden through the ninth and appear
            // on the tenth.
            Assert.Equal(tap == 10, settings.HidenCorpInfo.Object.ActiveSelf);
        }

        Assert.Equal(Hosted<IAnalyticsService>.Value.UserId, Hosted.Shared<VirtualDevice>().Clipboard);
    }

    [Fact]
    public void The_privacy_row_shows_only_where_consent_applies_and_opens_the_dialog()
    {
        using (var plain = GameRun.InMainMenu())
        {
            var rows = Open(plain);
            Assert.False(rows.GDRPBTN.Object.ActiveInHierarchy || rows.ChinaIDValidationBTN.Object.ActiveInHierarchy);
        }

        using var game = GameRun.InMainMenu(new GameRunSetup { Options = new() { AskConsent = true } });
        var consent = ResourceManager.It.GDRPManager;
        // Clears the consent pages first, so that the page found active at the end was opened by
        // the row.
        consent.CloseAll();
        game.Click(Open(game).GDRPBTN);
        Assert.True(consent.StepPages[0].ActiveInHierarchy);
    }

    [Fact]
    public void The_China_edition_keeps_its_language_and_leads_to_the_id_check_without_losing_a_choice()
    {
        using var game = GameRun.InMainMenu(new GameRunSetup { Options = new() { ChinaEdition = true } });
        // Closes the id check if it came up at start; otherwise the popup found at the end would
        // prove nothing about the button.
        Scene.Find<ChinaIDInputPopup>()?.Close();
        game.RunFrames();
        var (settings, language) = (Open(game), LanguageConfig.CurrentLanguage);

        game.Click(settings.LanguageBTN);
        game.Click(settings.musicToggle);
        game.Click(settings.ChinaIDValidationBTN);

        // The default of 1 makes a missing music entry fail, so the 0 must really have been
        // stored.
        Assert.Equal((language, 0), (LanguageConfig.CurrentLanguage, Prefs.GetInt(ProfileKeys.Music, 1)));
        Assert.NotNull(Scene.Find<ChinaIDInputPopup>());
    }

    /// <summary>
    /// The second column is a regular expression, hence the escaped bar. A line break is dropped
    /// and a long name is cut, here to the 14 characters of "Onetwo three f". An empty name is
    /// replaced by a generated one ending in an underscore and six digits.
    /// </summary>
    [Theory]
    [InlineData("万军之王", "^万军之王$")]
    [InlineData("<b>a|b~c</b>", @"^<b>a\|b~c</b>$")]
    [InlineData("One\ntwo three four five six", "^Onetwo three f$")]
    [InlineData("", @"^\w+_\d{6}$")]
    public void A_typed_name_and_a_picked_colour_are_kept(string typed, string kept)
    {
        // No colour has this index.
        using var game = GameRun.InMainMenu(new GameRunSetup { Profile = store => store.SetInt(ProfileKeys.TeamColor, 99) });
        var popup = Color_Name_PopupPanelView.Create();
        game.RunSeconds(0.5);
        Assert.Equal(ResourceManager.It.GetLocalPlayerName(), popup.playerNameField.Value);

        // Empties the field so that the typed text replaces the present name instead of joining
        // it.
        popup.playerNameField.Value = "";
        game.Click(popup.playerNameField);
        InputSystem.Queue.Type(typed);
        game.RunFrames(2);
        game.Click(popup.ColorToggles[11]);
        // The popup is never confirmed before the kill, so the name and the colour must be saved
        // as they are entered.
        game.Restart(kill: true);
        game.FinishLoading();

        Assert.Matches(kept, ResourceManager.It.GetLocalPlayerName());
        Assert.Equal(BattleConfig.It.TeamColors[11].ColorFor3D, BattleConfig.GetTeamColor(1));
    }

    private static SettingPanel Open(GameRun game)
    {
        game.Click(UIManager.It.StartPanel.StartTopPanel.SettingBtn);
        game.RunSeconds(0.5);
        return Scene.Find<SettingPanel>()!;
    }
}
