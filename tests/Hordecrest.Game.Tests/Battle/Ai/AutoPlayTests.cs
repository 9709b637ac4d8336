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

    private static List<ulong> PlayTwoBattles(ulong seed)
    {
        // Rank 1 has only the tutorial's bandits, who charge before anyone has gathered an army.
        using var game = GameRun.Launch(new GameRunSetup
        {
            Seed = seed,
            Options = new LaunchOptions { AutoPlay = true },
            Profile = store => store.SetInt(ProfileKeys.Level, 2),
        });
        var hashes = new List<ulong>();
        while (hashes.Count < 2)
        {
            game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
            ResourceManager.It.GameTime = 45;
            game.RunUntil(() => GameOverOverSystem.Ranking is not null, withinSeconds: 200);
            Assert.Contains(GameOverOverSystem.Ranking!, row => row.data.SoldierCount > 5);
            hashes.Add(BattleHash.Of(BattleWorld.It.Snapshot));
            game.RunUntil(() => GameOverOverSystem.Ranking is null);
        }
        return hashes;
    }
}
