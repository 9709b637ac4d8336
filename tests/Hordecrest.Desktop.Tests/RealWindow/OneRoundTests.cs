/*
 * Plays the whole game through its real window, twice on one profile. The first session fights,
 * upgrades a soldier and fights again; the second must show the same progress and pay gold for the
 * time away. Between sessions EditProfile changes the saved values directly, as the game holds the
 * profile only while Play runs. Game state is read through Look, on the game's own thread.
 */
using Hordecrest.Desktop.Storage;
using Hordecrest.Game.Foundation;
using Hordecrest.Game.Menus;
using static Hordecrest.Desktop.Tests.RealWindow.WindowPlayer;

namespace Hordecrest.Desktop.Tests.RealWindow;

public sealed class OneRoundTests : IDisposable
{
    private const int MinutesAway = 90;

    private readonly TemporaryFolder profile = new();
    private readonly VirtualScreen screen = new();

    private static StartPanel Menu => UIManager.It.StartPanel;

    private static Progress Present =>
        new(GameInit.It.GoldCount, GameInit.It.playerLevel, GameInit.It.playerScore, GameInit.It.GetSoldierLevel(1));

    public void Dispose()
    {
        screen.Dispose();
        profile.Dispose();
    }

    [Fact]
    public void APlayerFightsCollectsUpgradesAndComesBackToTheSameProgressAndOfflineGold()
    {
        EditProfile(store =>
        {
            // Puts the guide past its last step. The spearmen start at level 1, so that the
            // upgrade to level 2 can be seen.
            store.SetInt(ProfileKeys.GuideStep, GuideControl.totalGuideStep + 1);
            store.SetString(ProfileKeys.SoldierLevels, ConvertTools.ToStringAll([1, 4, 4, 4, 4]));
        });
        var mouse = new WindowPlayer(screen);
        Progress left = default;
        mouse.Play(profile.FullPath, () =>
        {
            FightAndCollect(mouse);
            UpgradeSpearmen(mouse);
            FightAndCollect(mouse);
            left = Look(() => Present);
        });

        // Moves the saved moment back by 90 × 60 = 5400 seconds, which the next start sees as time
        // away. The first session must have saved that moment, or Value throws.
        EditProfile(store =>
            store.SetInt(ProfileKeys.OfflineMoment, store.GetInt(ProfileKeys.OfflineMoment)!.Value - MinutesAway * 60));
        mouse.Play(profile.FullPath, () =>
        {
            // Progress is a record struct, so this compares gold, level, score and spearman level
            // at once.
            Assert.Equal(left, Look(() => Present));
            var offered = Look(() => Scene.Find<OfflineAwardTipPanel>()!.GetGoldCount);
            // At least one gold for each minute away.
            Assert.True(offered >= MinutesAway);
            mouse.Click(() => Scene.Find<OfflineAwardTipPanel>()?.GetBtn, "the offline gold");
            Await(() => Present.Gold == left.Gold + offered, "the offline gold to be paid");
        });

        Assert.DoesNotContain("[ERR]", File.ReadAllText(profile["hordecrest.log"]));
    }

    private static void FightAndCollect(WindowPlayer mouse)
    {
        // Read before the battle, so that the gold shown on the results can be checked against the
        // exact gain.
        var before = Look(() => Present.Gold);
        mouse.Click(() => Menu.mainMenuItems[StartPanel.StartPanelType.main], "the battle tab");
        mouse.Click(() => Menu.StartMainPanel.StartBtn, "the start button");
        mouse.Click(() => UIManager.It.GamePanel.ExitBtn, "the battle");
        mouse.Click(() => UIManager.It.EndPanel.BackStartBtn, "the results");
        Await(() => ResourceManager.CurrentState == ResourceManager.GameState.MainMenu, "the way back");

        Assert.Equal(before + Look(() => UIManager.It.EndPanel.add_gold), Look(() => Present.Gold));
        // A won round brings up one more popup, which must be closed or it would cover the widgets
        // that the next step clicks.
        if (Look(() => ResourceManager.IsLastRoundWin))
            mouse.Click(() => Scene.Find<AwardShowPopupPanel>()?.CommitBtn, "the winner's gems");
    }

    private static void UpgradeSpearmen(WindowPlayer mouse)
    {
        var earned = Look(() => Present.Gold);
        mouse.Click(() => Menu.mainMenuItems[StartPanel.StartPanelType.soldier], "the troops tab");
        // Card 0 belongs to the soldier whose level Present reads under number 1.
        mouse.Click(() => Menu.StartSoldierPanel.soldierUIs[0].UpgradeBtn, "the spearmen's card");
        Await(() => Present.SpearmanLevel == 2, "the upgrade");
        Assert.True(Look(() => Present.Gold) < earned);
    }

    private void EditProfile(Action<IPreferenceStore> edit)
    {
        using var folder = new ProfileFolder(profile.FullPath);
        using var store = new SqlitePreferenceStore(folder, new MemoryLog(), Assert.Fail);
        edit(store);
        // Commit reports failure by its result, so an unsaved edit would otherwise show only
        // later, as a puzzling game state.
        Assert.True(store.Commit());
    }

    private readonly record struct Progress(BigInteger Gold, int Level, int Score, int SpearmanLevel);
}
