/*
 * Lets the game play itself from launch and checks two things: that battles depend on the seed
 * alone, and what auto play does with the upgrade cards between battles. Both tests launch a
 * GameRun with the same setup and step it by waiting for the game's states, setting GameTime once
 * a battle has started to bring its end nearer.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class AutoPlayTests
{
    [Fact]
    public void BattlesFollowOneAnotherAndTheSeedAloneDecidesThem()
    {
        var hashes = PlayTwoBattles(seed: 7);

        Assert.NotEqual(hashes[0], hashes[1]);
        Assert.Equal(hashes, PlayTwoBattles(seed: 7));
        Assert.NotEqual(hashes, PlayTwoBattles(seed: 8));
    }

    [Fact]
    public void BetweenBattlesEveryCardIsPressedAndEachShortageMessageIsClosedAgain()
    {
        using var game = GameRun.Launch(AtRankTwo(seed: 1));
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
        ResourceManager.It.GameTime = 5;
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.MainMenu, withinSeconds: 60);

        // Gold for the first card's next level and no more.
        var cards = UIManager.It.StartPanel.StartSoldierPanel.soldierUIs;
        // The amount is a difference, so the gold ends up at exactly the first card's price. That
        // upgrade leaves nothing for the others, whose presses must each bring up a shortage
        // message.
        GameInit.It.ChangeGold(cards[0].addNeedGold - GameInit.It.GoldCount);
        int[] levels = [.. cards.Select(card => card.level)];
        var messages = new HashSet<PublicPopupPanel>();
        // Messages open and close during the run, so they are gathered at the end of every frame.
        // The set counts a panel once however many frames it stays open.
        game.Host.On(FrameStage.End, () => messages.UnionWith(OpenMessages()));
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.Matching, withinSeconds: 10);

        Assert.Equal([levels[0] + 1, .. levels[1..]], cards.Select(card => card.level));
        Assert.Equal(cards.Length - 1, messages.Count);
        string shortage = StartPanel.CurrencyNoEnoughLanguage(ShopConfig.CurrencyType.Gold);
        Assert.All(messages, message => Assert.Equal(shortage, message.TitleT.Value));
        Assert.Empty(OpenMessages());
    }

    private static List<PublicPopupPanel> OpenMessages() => UIManager.It.PopupPanelRoot.Object.AllInChildren<PublicPopupPanel>();

    // Rank 1 has only the tutorial's bandits, who charge before anyone has gathered an army.
    private static GameRunSetup AtRankTwo(ulong seed) => new()
    {
        Seed = seed,
        Options = new LaunchOptions { AutoPlay = true },
        Profile = store => store.SetInt(ProfileKeys.Level, 2),
    };

    private static List<ulong> PlayTwoBattles(ulong seed)
    {
        using var game = GameRun.Launch(AtRankTwo(seed));
        var hashes = new List<ulong>();
        while (hashes.Count < 2)
        {
            game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
            ResourceManager.It.GameTime = 45;
            game.RunUntil(() => GameOverOverSystem.Ranking is not null, withinSeconds: 200);
            // At least one team must have gathered more than five soldiers, so that the hashes
            // compare battles in which something happened.
            Assert.Contains(GameOverOverSystem.Ranking!, row => row.data.SoldierCount > 5);
            hashes.Add(BattleHash.Of(BattleWorld.It.Snapshot));
            // Waits for the ranking to be cleared, since the next pass would otherwise take it for
            // the result of the new battle.
            game.RunUntil(() => GameOverOverSystem.Ranking is null);
        }
        return hashes;
    }
}
