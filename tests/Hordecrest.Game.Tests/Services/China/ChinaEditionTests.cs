/*
 * Checks the rules of the China edition: identity verification, playing hours and daily limits for
 * minors, and what a minor gets to see. The rule tests call MinorRules directly with a time and
 * the seconds played. The others run a game with the edition switched on, fill in the identity
 * popup through Submit or start from a stored profile, and then look at the popup, the message
 * boxes and the validator. CannedCheck replaces the identity service where a particular reply is
 * needed.
 */
using System.Globalization;
using System.Net;

namespace Hordecrest.Game.Tests.Services;

public sealed class ChinaEditionTests
{
    private const string Name = "王小明";
    /// <summary>
    /// Digits seven to fourteen of an identity number are the birth date, here 1949-12-31, and the
    /// last character is a check digit, where X stands for ten.
    /// </summary>
    private const string AdultsNumber = "11010519491231002X";
    private const string MinorsNumber = "110101201503070018";
    private const string Verified = """{"status": "01", "msg": "ok"}""";

    private static readonly GameRunSetup China = new() { Options = new() { ChinaEdition = true } };

    private static ChinaIDValidation Validator => ChinaIDValidation.It;

    private static List<PublicPopupPanel> MessageBoxes =>
        [.. UIManager.It.PopupPanelRoot.Children.SelectMany(child => child.Object.Components.OfType<PublicPopupPanel>())];

    /// <summary>
    /// Play is allowed from 08:00 until just before 22:00, for 5400 seconds on weekdays and 10800
    /// at weekends. The case at 23:00 breaks both rules and shows that the daily limit is named
    /// first. The 15th and 16th are a Saturday and a Sunday.
    /// </summary>
    [Theory]
    [InlineData("2025-03-14 07:59", 0, PlayRefusal.OutsideHours)]
    [InlineData("2025-03-14 08:00", 0, PlayRefusal.None)]
    [InlineData("2025-03-14 21:59", 5390, PlayRefusal.None)]
    [InlineData("2025-03-14 22:00", 0, PlayRefusal.OutsideHours)]
    [InlineData("2025-03-14 23:00", 5400, PlayRefusal.WeekdayLimit)]
    [InlineData("2025-03-15 12:00", 10790, PlayRefusal.None)]
    [InlineData("2025-03-16 12:00", 10800, PlayRefusal.WeekendLimit)]
    [InlineData("2025-03-17 12:00", 5400, PlayRefusal.WeekdayLimit)]
    public void HoursAndDailyLimitsHoldAtTheirBoundaries(string time, int secondsPlayed, PlayRefusal expected) =>
        Assert.Equal(expected, MinorRules.RefusalAt(DateTime.Parse(time, CultureInfo.InvariantCulture), secondsPlayed));

    /// <summary>
    /// Tries every tenth second up to 10990, so a reminder due at any other multiple of ten would
    /// show up as an extra entry.
    /// </summary>
    [Fact]
    public void MinorsAreRemindedAtAQuarterHourHalfAnHourAnHourAndTwoHours() => Assert.Equal(
        [900, 1800, 3600, 7200],
        Enumerable.Range(0, 1100).Select(step => step * 10).Where(MinorRules.IsReminderDue));

    /// <summary>
    /// 6570 days are 18 times 365 with no leap days, so for this birth date the border falls five
    /// days before the eighteenth birthday.
    /// </summary>
    [Fact]
    public void AdulthoodBeginsTheSecondAfter6570Days()
    {
        var born = new DateTime(2007, 3, 17);

        Assert.True(MinorRules.IsMinor(born, born.AddDays(6570)));
        Assert.False(MinorRules.IsMinor(born, born.AddDays(6570).AddSeconds(1)));
    }

    [Fact]
    public void BadInputAndBadRepliesVerifyNobodyAndLeaveThePopupUsable()
    {
        using var game = GameRun.InMainMenu(China);
        void Refused(string number, string name, string message)
        {
            Submit(game, number, name);
            Assert.Equal(message, ChinaIDInputPopup.It!.Tips.Value);
            Assert.False(Validator.IsBindingChindID || GlobalBlockUI.It.CG.BlocksRaycasts);
        }

        void Answered(IdCheckReply? reply, string message, string number = AdultsNumber)
        {
            game.Host.Provide<IIdCheck>(new CannedCheck(reply));
            Refused(number, Name, message);
        }

        // Both fields are bad here, and the message shows that the number is checked before the
        // name.
        Refused(AdultsNumber[1..], "x", ChinaTexts.InvalidId);
        Refused(AdultsNumber, "Tom", ChinaTexts.InvalidName);
        Refused(AdultsNumber, "王", ChinaTexts.InvalidName);
        // The first of these numbers has a wrong check digit. The next two have a correct one, but
        // their dates are 31 February and a day in 2099.
        Refused("110105194912310021", Name, ChinaTexts.InvalidId);
        Refused("110105194902310026", Name, ChinaTexts.InvalidId);
        Refused("110105209901010012", Name, ChinaTexts.InvalidId);
        Answered(null, ChinaTexts.NetworkTrouble);
        Answered(new(HttpStatusCode.OK, """{"status": "02", "msg": "不匹配"}"""), "不匹配");
        // A body that says verified counts for nothing under a failing status.
        Answered(new(HttpStatusCode.Forbidden, Verified), ChinaTexts.NetworkTrouble);
        // Month 13 with a correct check digit is refused even though the service's reply is
        // positive.
        Answered(new(HttpStatusCode.OK, Verified), ChinaTexts.InvalidId, "110105194913310021");
        // In turn: no JSON, a JSON null, a missing msg and a status that is a number. Each must
        // end as network trouble, not as an exception.
        foreach (string body in new[] { "<html>", "null", """{"status": "01"}""", """{"status": 1, "msg": ""}""" })
            Answered(new(HttpStatusCode.OK, body), ChinaTexts.NetworkTrouble);
    }

    [Theory]
    [InlineData(AdultsNumber, false)]
    [InlineData(MinorsNumber, true)]
    public void TheBirthDateDecidesWhoIsRemindedAndRestricted(string number, bool isMinor)
    {
        using var game = GameRun.InMainMenu(China with { Profile = store => store.SetInt(ChinaIDValidation.SecondsKey, 870) });

        Submit(game, number, Name);
        Assert.Equal(isMinor ? ChinaTexts.VerifiedMinor : ChinaTexts.VerifiedAdult, Assert.Single(MessageBoxes).DescT.Value);
        // Thirty more seconds of play bring the stored 870 to 900, the first reminder: 15 minutes
        // played of the 90 allowed.
        game.RunUntil(() => Validator.SecondsPlayedToday == 900);
        Assert.Equal(isMinor ? ChinaTexts.Reminder(90, 15) : "", TipsInGame.It.text.Value);

        // The game is killed, so only what was already saved can keep the popup away and the
        // restrictions in place.
        game.Restart(kill: true);
        Assert.Null(ChinaIDInputPopup.It);
        Assert.Equal(isMinor ? 6 : 12, GameConst.AllItemList.Count);
        Assert.Equal(!isMinor, UIManager.It.StartPanel.StartShopPanel.JewelContent.Object.ActiveSelf);
        Assert.Equal(!isMinor, UIManager.It.StartPanel.StartMainPanel.NewGiftBtn.Transform.Parent!.Object.ActiveSelf);
        Assert.DoesNotContain(game.Log.Messages, entry => entry.Contains(number) || entry.Contains(Name));
    }

    [Fact]
    public void TheLimitOpensOneBoxWhoseOnlyWayOutEndsTheGame()
    {
        using var game = GameRun.InMainMenu(VerifiedMinor(secondsPlayed: 5400));
        // Running on past the limit and clicking near the corner must neither stack a second box
        // nor close the first.
        game.RunSeconds(25);

        game.Click(new Vector2(20, 20));
        var box = Assert.Single(MessageBoxes);
        Assert.False(box.ExitBtn!.Object.ActiveSelf);
        game.Click(box.CommitBtn);
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void YesterdaysTimeIsForgottenEvenIfTheNewDaysFirstRunIsShort()
    {
        int yesterday = new ManualClock().Now.DayOfYear - 1;
        var minor = VerifiedMinor(secondsPlayed: 5400);
        // Profile is a delegate, so the addition runs both steps in order: first the full 5400
        // seconds, then yesterday as the day they belong to.
        using var game = GameRun.Launch(
            minor with { Profile = minor.Profile + (store => store.SetInt(ChinaIDValidation.DayKey, yesterday)) });
        // Two seconds must be enough to save the reset, or the restart would bring the used-up
        // time back.
        game.RunSeconds(2);

        game.Restart();

        Assert.True(Validator.CouldPlay(out _));
    }

    [Fact]
    public void AnUnverifiedPlayerIsAskedAgainOnceTheLocalHourIsLate()
    {
        using var game = GameRun.InMainMenu(China);
        // The click near the corner closes the popup, and 11 seconds in daytime do not bring it
        // back.
        game.Click(new Vector2(20, 20));
        game.RunSeconds(11);
        Assert.Null(ChinaIDInputPopup.It);

        // Moving the zone instead of the clock makes the local hour late without any time passing.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Late", TimeSpan.FromHours(13), null, null);

        game.RunUntil(() => ChinaIDInputPopup.It is not null, withinSeconds: 11);
    }

    private static GameRunSetup VerifiedMinor(int secondsPlayed) => China with
    {
        Profile = store =>
        {
            store.SetInt(ChinaIDValidation.BoundKey, 1);
            store.SetInt(ChinaIDValidation.SecondsKey, secondsPlayed);
        },
    };

    /// <summary>
    /// Needs an open popup. The old tip is cleared first, so a message left from an earlier attempt
    /// cannot pass for the new one.
    /// </summary>
    private static void Submit(GameRun game, string number, string name)
    {
        var popup = ChinaIDInputPopup.It!;
        (popup.IDInputField.Value, popup.NameInputField.Value, popup.Tips.Value) = (number, name, "");
        game.Click(popup.ConfirmBTN);
        game.RunFrames(2);
    }

    /// <summary>
    /// Answers from within Verify itself; a null reply stands for a service that could not be
    /// reached.
    /// </summary>
    private sealed class CannedCheck(IdCheckReply? reply) : IIdCheck
    {
        public void Verify(string idNumber, string name, Action<IdCheckReply?> answer) => answer(reply);
    }
}
