/*
 * Checks which events reach the analytics, attribution and social channels, and how the journal
 * file records them. A test starts a game, calls the event managers or game code, then reads the
 * channels with Sent or the last line of the journal. Tests that need the file point the profile
 * at a temporary folder, which is deleted after each test.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hordecrest.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private const string Analytics = LocalAnalytics.Channel;
    private const string Attribution = LocalAttribution.Channel;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string JournalPath => Path.Combine(folder.FullName, EventJournal.FileName);

    private GameRunSetup WithJournal => new() { Options = new() { ProfileFolder = folder.FullName } };

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AnEventReachesTheFileWithTheBalancesFirst()
    {
        using var game = GameRun.InMainMenu(WithJournal);

        GameInit.It.EquipmentChipReturnGems(30);

        // The journal is appended to, so the event just caused is its last line. Parsed objects
        // keep their property order, which lets the joined string prove that the balances precede
        // the event's own parameters. The gem balance of 30 already includes the gems being
        // reported.
        var line = JsonNode.Parse(File.ReadLines(JournalPath).Last())!;
        Assert.Equal("game_economy", (string?)line["event"]);
        Assert.Equal(
            $"player_level=1 gold_balance=0 gem_balance=30 energy_balance={GameConst.EnargyPointMax} "
            + $"total_energy={GameConst.EnargyPointMax} offline_gold=0 skill_point_balance=1 transaction_type=earned "
            + "context=open_eqp_chest_return currency_type=gem currency_amount=30 context_detail=open_eqp_chest_return",
            string.Join(' ', line["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}")));
        Assert.Equal(["open_eqp_chest_return", "30", "null"], Assert.Single(game.Sent(Attribution, "AddGem")).Values);
        Assert.All(
            [Analytics, Attribution], channel => Assert.Equal(["a_group"], Assert.Single(game.Sent(channel, "ab_test")).Values));
    }

    [Fact]
    public void OnceOnlyEventsComeOnceAcrossRestarts()
    {
        using var game = GameRun.InMainMenu();
        // An absence of 20 hours does not count as a return on the next day, the one of 30 does,
        // and the last must not send the event again. Sent keeps its entries across restarts, so
        // the checks after the loop cover all three rounds.
        foreach (var hoursAway in new[] { 20, 30, 2 })
        {
            AnalyticsMgr.reach_rank_level(10);
            GameInit.It.AddSpellChipCount(7, 1);
            game.Restart(away: TimeSpan.FromHours(hoursAway));
            Assert.Equal(hoursAway == 20 ? 0 : 1, game.Sent(Attribution, "d1_retained").Count);
        }

        Assert.Single(game.Sent(Attribution, "reach_rank_2_1"));
        Assert.Single(game.Sent(LocalSocialEvents.Channel, "fb_mobile_add_payment_info"));
        Assert.Single(game.Sent(Analytics, "combat_skill_collection"));
        Assert.Equal(["Organic", "null"], Assert.Single(game.Sent(Analytics, "newPlayer")).Values);
    }

    [Fact]
    public void BattleEventsBucketTheTimeAndResetTheKills()
    {
        using var game = GameRun.InMainMenu();
        // Both managers are told of the kill because each sends its own event: GameOver from one,
        // battle_complete from the other.
        AnalyticsMgr.KillAI();
        DeltaDNAMgr.KillAI();
        DeltaDNAMgr.Set_battle_outcome("victory");

        foreach (var seconds in new[] { 5, 27, 45, 300 })
        {
            AnalyticsMgr.GameOver(seconds, ranking: 1);
            DeltaDNAMgr.battle_complete(watchedVideo: false);
        }

        // The kill belongs to the first battle only, while GameOverCount keeps rising. Durations
        // are sent as coarse steps: 5 seconds give 0, both 27 and 45 give 2, and 300 give 10.
        Assert.Equal(
            ["1 1 1", "0 2 2", "0 2 3", "0 10 4"],
            game.Sent(Attribution, "GameOver")
                .Select(sent => $"{sent["KillAI"]} {sent["gameover_time"]} {sent["GameOverCount"]}"));
        Assert.Equal(
            ["1 victory none", "0 victory none"],
            game.Sent(Analytics, "battle_complete")[..2]
                .Select(sent => $"{sent["ai_killed"]} {sent["battle_outcome"]} {sent["combat_skill_1"]}"));
    }

    /// <summary>
    /// The receipt holds JSON within JSON: Payload is a string that must itself parse and contain
    /// both json and signature before validation is requested. In the other cases the purchase is
    /// still reported, only without validation.
    /// </summary>
    [Theory]
    [InlineData("""{"json": "SECRET data", "signature": "SECRET signature"}""", true)]
    [InlineData("""{"json": "SECRET data"}""", false)]
    [InlineData("SECRET, and not JSON", false)]
    public void APurchaseIsReportedWithoutItsReceipt(string payload, bool validated)
    {
        using var game = GameRun.InMainMenu(WithJournal);
        var product = new StoreProduct("gems_1", 1.99m, "USD")
        {
            TransactionId = "SECRET id",
            Receipt = JsonSerializer.Serialize(new { Payload = payload }),
        };

        AnalyticsMgr.IAPSuccess(product);
        DeltaDNAMgr.transaction(product, DeltaDNAMgr.TransactionServer.GOOGLE);

        Assert.Equal(validated, game.Sent(Attribution, "validateReceipt").Count == 1);
        // The price is written in hundredths, so 1.99 becomes 199.
        Assert.Contains("""{"type":"USD","amount":199}""", File.ReadLines(JournalPath).Last(), StringComparison.Ordinal);
        // Neither the journal nor the log may hold the transaction id or any part of the receipt.
        Assert.DoesNotContain(
            File.ReadLines(JournalPath).Concat(game.Log.Messages), line => line.Contains("SECRET", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{"af_status": "Paid", "campaign": "spring", "is_first_launch": "true"}""", "spring")]
    [InlineData("""{"af_status": "Paid", "campaign_id": 3, "is_first_launch": true}""", null)]
    [InlineData("[not json", null)]
    public void ConversionDataDecidesTheNewPlayerEventButNeverHoldsUpTheStart(string data, string? campaign)
    {
        // The conversion data is set by hand below, after the launch, so the attribution service
        // in use is a silent one.
        using var game =
            GameRun.Launch(new GameRunSetup { Services = host => host.Provide<IAttributionService>(new SilentServices()) });

        DeltaDNAMgr.AppsFlyerConversionData = data;
        // Even unreadable data must let the loading page go within a second.
        game.RunUntil(() => LoadingPageController.It.IsHide, withinSeconds: 1);

        // A null campaign is also what an absent newPlayer event yields, so those cases do not
        // tell the two apart.
        Assert.Equal(campaign, game.Sent(Analytics, "newPlayer").SingleOrDefault()?["campaign"]);
    }

    [Theory]
    [InlineData(DeltaDNAMgr.transaction_type.spent, DeltaDNAMgr.currency_type.gold, true)]
    [InlineData(DeltaDNAMgr.transaction_type.earned, DeltaDNAMgr.currency_type.gem, true)]
    [InlineData(DeltaDNAMgr.transaction_type.earned, DeltaDNAMgr.currency_type.energy, false)]
    [InlineData(DeltaDNAMgr.transaction_type.spent, DeltaDNAMgr.currency_type.skillpoint, false)]
    public void GoldAndGemsChangingHandsAreHeard(
        DeltaDNAMgr.transaction_type transaction, DeltaDNAMgr.currency_type currency, bool isHeard)
    {
        using var battle = Hordecrest.Game.Tests.Presentation.HudStage.Begin();
        // Output has to be connected before samples are rendered by hand.
        Mixer.It.ConnectOutput();

        DeltaDNAMgr.game_economy(transaction, DeltaDNAMgr.context.open_eqp_chest_return, currency, "1");
        battle.RunFrames();

        // Half a second of sound, with the samples of all channels interleaved in one buffer.
        var samples = new float[Mixer.SampleRate * Mixer.Channels / 2];
        Mixer.It.Render(samples);
        Assert.Equal(isHeard, samples.Any(sample => Math.Abs(sample) > 0.001f));
    }

    [Fact]
    public void TheJournalStaysSmall()
    {
        using var host = new Host(new HostOptions());
        var journal = new EventJournal(folder.FullName, maxBytes: 1000);

        for (var number = 0; number < 200; number++)
            journal.Write(Analytics, "tick", [("number", number)]);

        // The sum covers all files in the folder, so it may exceed maxBytes, but 200 events must
        // not push it past 2300. The lower bound shows that trimming does not throw nearly
        // everything away.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2300);
        Assert.EndsWith(":199}}", File.ReadLines(JournalPath).Last(), StringComparison.Ordinal);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenIsReportedOnce()
    {
        // A directory with the journal's name makes opening the file fail. Reaching the menu sends
        // several events, yet only one warning may follow.
        Directory.CreateDirectory(JournalPath);
        using var game = GameRun.InMainMenu(WithJournal);
        Assert.Single(game.Log.Warnings);
    }
}
