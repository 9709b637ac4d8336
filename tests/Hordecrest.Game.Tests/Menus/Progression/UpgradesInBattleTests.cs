/*
 * Measures what an upgrade is worth by comparing the spearman's battle values after different
 * purchases. SpearmanAfter runs the given purchase in a menu game, carries the saved store into a
 * staged battle and returns one spearman's properties; the tests then check the ratio of two such
 * results.
 */
using static Hordecrest.Game.Tests.Menus.TroopsPlay;

namespace Hordecrest.Game.Tests.Menus;

/// <summary>Each kind of upgrade is bought with the pointer, outlives a kill, and shows in the next battle.</summary>
public sealed class UpgradesInBattleTests
{
    private const int FirstTalentLevel = 5;

    [Fact]
    public void ATalentAddsItsTenthOfHealthOnlyOnceConfirmed()
    {
        static void Wait(GameRun game)
        {
            game.Press(Spearman.UpgradeBtn);
            game.RunSeconds(10);
        }

        // Both runs buy the same level and sit through the same wait, so the confirmation is all
        // that separates them.
        var pending = SpearmanAfter(Wait);
        var confirmed = SpearmanAfter(game =>
        {
            Wait(game);
            game.Press(Spearman.UnLockedFinishBtn);
        });
        Assert.Equal(1.1, (double)confirmed.maxhp / pending.maxhp, precision: 2);
    }

    [Fact]
    public void ASpearAndACellOfMightAddTheirAttack()
    {
        var plain = SpearmanAfter(_ => { });
        var armed = SpearmanAfter(game =>
        {
            // Supplies the two shards that the spear's upgrade uses.
            GameInit.It.ChangeEquipDataCount(equipID: 1, changeLevel: 0, chipCount: 2);
            game.Press(Spearman.OpenEquipPanelBtn);
            var spear = Scene.Find<EquipListContent>()!.startEquipItems[0];
            game.Press(spear.ShowUpgradeBtnBtn);
            game.Press(spear.UpgradeBtn);
        });
        var enchanted = SpearmanAfter(game =>
        {
            game.Press(Page.KingUIItem.EnchantmentBtn);
            game.Press(Tree.AllItems[0][2]);
            game.Press(Scene.Find<EnchantmentItemPropPanel>()!.OpenBtn);
        });

        Assert.Equal(1.07, (double)armed.atk / plain.atk, tolerance: 0.011);
        Assert.Equal(1.03, (double)enchanted.atk / plain.atk, tolerance: 0.006);
    }

    private static SoldierBattleProperty SpearmanAfter(Action<GameRun> purchase)
    {
        MemoryPreferenceStore saved;
        // One level short of the first talent, so that a single purchase reaches it.
        using (var game = GameRun.InMainMenu(Profile(spearmanLevel: FirstTalentLevel - 1, gold: 1000)).OnTroopsPage())
        {
            purchase(game);
            // Taken before the menu game is disposed of, so the upgrade can reach the battle only
            // through the store.
            saved = game.Store.AfterKill();
        }

        using var battle = new StagedBattle(new GameRunSetup { Store = saved });
        // Fields the smallest squad that equipment 1 accepts through minTriggerNum; a smaller one
        // would fall below its threshold.
        var spearmen = battle.AddSoldiers(battle.Player, type: 1, EquipConfig.It.GetData(1).minTriggerNum, Spearman.level);
        battle.RunSeconds(1);
        return battle.Get<SoldierBattleProperty>(spearmen[0]);
    }
}
