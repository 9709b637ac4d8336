/*
 * Follows a single game from its launch through the tutorial and then through the requested number
 * of battles. CareerPlayer does the playing, while this loop prints the profile after each battle
 * and fails the run if a balance has dropped below zero. The same profile carries over from battle
 * to battle, so each line shows the sum of all that came before.
 */
using System.CommandLine;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Follows one player, who never pays, from the tutorial up the ranks.</summary>
public sealed class CareerVerb : Verb
{
    private readonly Option<int> battles = new("--battles") { DefaultValueFactory = _ => 30 };
    private readonly VariantOption variant = new();

    public override Command Describe() =>
        new("career", "Plays the tutorial and then battle after battle, spending what they earn.") { battles, variant };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        var options = new LaunchOptions { Variant = given.GetRequiredValue(variant) };
        using var game = run.Start(new GameSetup { Opening = Opening.Launch, Options = options });
        // Taken before the tutorial, so its time counts too. Days are full 24-hour spans of the
        // game's clock, not calendar dates: 25 hours after this moment is day 2.
        var start = game.Clock.GetUtcNow();
        var player = new CareerPlayer(game);
        player.Begin();

        var profile = GameInit.It;
        for (int battle = 1; battle <= given.GetValue(battles); battle++)
        {
            int place = player.PlayBattle();
            run.Print(new
            {
                battle,
                level = profile.playerLevel,
                place,
                gold = (decimal)profile.GoldCount,
                gems = profile.GemCount,
                day = (game.Clock.GetUtcNow() - start).Days + 1,
                troops = profile.soldierLevels.Take(GameInit.SoldierTypeCount),
                king = profile.kingLevel,
                equipment = EquipConfig.It.Rows.Select(row => profile.getedEquipDatas.GetValueOrDefault(row.ID).level),
                spells = GameConst.AllItemList.Select(id => profile.getedItems.GetValueOrDefault(id).level),
            });
            // Zero is a valid balance; only spending more than the player had is a failure.
            if (profile.GoldCount < 0 || profile.GemCount < 0 || profile.EnchantmentPointCount < 0)
                run.Fail($"A balance is negative after battle {battle}.");
        }
    }
}
