/*
 * Checks how a save kept as one text under OldKey becomes the present profile, and how the gem
 * refund for old items is offered. Each test seeds the store through ProfileTests.Stored, launches
 * a run, and reads the profile or the store. Restarts with a kill show what was really saved.
 */
namespace Hordecrest.Game.Tests.Foundation;

public sealed class OldSaveMigrationTests : IDisposable
{
    private readonly GermanLocale locale = new();

    public void Dispose() => locale.Dispose();

    private const string OldKey = "GameData";

    private static GameInit Profile => GameInit.It;

    [Theory]
    [InlineData("4|3|1|1|1\n12\n40\n9000", 12, 40, 9000)]
    [InlineData("4|3|1|1|1\n12", 12, 0, 0)]
    [InlineData("4|3|1|1|1\nx\n40\n9000", 1, 40, 9000)]
    public void EachLineOfTheOldSaveIsConvertedAlone(string old, int level, int score, int gold)
    {
        using var game =
            GameRun.Launch(ProfileTests.Stored((OldKey, old), ("TechnologyPointTotalCount", 6)) with { TutorialDone = false });

        Assert.Equal(
            (3, level, score, gold),
            (Profile.GetSoldierLevel(2), Profile.playerLevel, Profile.playerScore, (int)Profile.GoldCount));
        Assert.Equal((6, 39), (Profile.EnchantmentPointCount, game.Store.GetInt(ProfileKeys.GuideStep)));
        // The old key is removed, but its text is kept under the backup key.
        Assert.Equal((null, old), (game.Store.GetString(OldKey), game.Store.GetString(StoredValue.BackupKey(OldKey))));
    }

    [Fact]
    public void ASaveIsConvertedOnlyOnce()
    {
        // A stored LastVersion marks the save as converted, so the level 12 in the old text is
        // ignored.
        using var game = GameRun.Launch(ProfileTests.Stored((OldKey, "1\n12\n0\n0"), (GameConst.LastVersion, "1.0.0")));
        Assert.Equal(1, Profile.playerLevel);
    }

    [Fact]
    public void ARefundIsOfferedUntilItIsTakenAndThenNeverAgain()
    {
        using var game = GameRun.InMainMenu(ProfileTests.Stored(
            (OldKey, "1\n1\n0\n0"), (ProfileKeys.Equipment, "5&3&2|150&1&0"), (ProfileKeys.Spells, "2|4|99")));
        game.RunSeconds(7);
        game.Restart(kill: true);
        Assert.Equal(0, Profile.GemCount);

        // Two popups follow each other, one worth 25 gems and one worth 1250, and each pays only
        // when its button is pressed.
        foreach (var gemsAfterwards in new[] { 25, 1275 })
        {
            game.RunUntil(() => Scene.Find<PublicPopupPanel>() is not null);
            game.RunFrames();
            Scene.Find<PublicPopupPanel>()!.CommitBtn.button.Invoke();
            game.RunFrames();
            Assert.Equal(gemsAfterwards, Profile.GemCount);
        }

        game.Restart(kill: true);
        game.RunSeconds(7);
        Assert.Null(Scene.Find<PublicPopupPanel>());
    }
}
