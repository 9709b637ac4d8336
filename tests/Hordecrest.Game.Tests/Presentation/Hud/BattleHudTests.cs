/*
 * Plays the matching screen and the battle's interface with real clicks and real armies, and
 * compares the widgets with the battle's own data. Apart from the matching test, which begins in
 * the main menu, the battles come from HudStage with the game panel open. Frames or seconds have
 * to pass between a change in the battle and the check, because the widgets follow it in their
 * updates.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class BattleHudTests
{
    private static GamePanel Panel => UIManager.It.GamePanel;

    [Fact]
    public void Matching_fills_its_seats_then_counts_down_into_the_battle()
    {
        using var game = GameRun.InMainMenu();
        var matching = UIManager.It.MatchingPanel;
        UIManager.It.ToStartGame_Matching(false);
        Assert.InRange(matching.count, 1, matching.maxCount - 1);

        var digits = new List<string>();
        // The condition also records the countdown's text at each poll; repeats are dropped later,
        // leaving the texts in the order they first appeared.
        game.RunUntil(() =>
        {
            digits.Add(matching.timeT.Value);
            return ResourceManager.CurrentState == ResourceManager.GameState.GameStart;
        });
        game.RunFrames(2);

        Assert.Equal(["", "3", "2", "1", "0"], digits.Distinct());
        // The count is read again after matching, when the seats are filled, and must equal the
        // number of teams in the battle.
        Assert.Equal(matching.count, BattleWorld.It.Snapshot.teamMaps.Length);
    }

    [Fact]
    public void Only_a_normal_battle_can_be_left()
    {
        using var battle = HudStage.Begin();
        // The game type is static, so it is set before each click instead of being taken over from
        // an earlier battle.
        GamePanel.gameType = GamePanel.GameType.Guide;
        battle.RunFrames();
        battle.Game.Click(Panel.ExitBtn);
        Assert.False(GameOverOverSystem.GameOver);

        GamePanel.gameType = GamePanel.GameType.Normal;
        battle.RunFrames();
        battle.Game.Click(Panel.ExitBtn);
        Assert.True(GameOverOverSystem.GameOver);
    }

    [Fact]
    public void The_ranking_adds_a_trailing_player_and_the_crown_follows_the_lead()
    {
        using var battle = HudStage.Begin();
        // Places the rivals at x = -24, 0 and 24, far enough ahead of the player to grow
        // undisturbed, with 5, 10 and 15 soldiers.
        var rivals = Enumerable.Range(1, 3).Select(n => battle.AddRival(n * 24 - 48, 30)).ToList();
        for (int i = 0; i < rivals.Count; i++)
            battle.AddSoldiers(rivals[i], SoldierTypes.Infantry, count: 5 * (i + 1));
        battle.RunSeconds(3);

        var ranking = RankingListInGameUI.Instance;
        // The strongest comes first: the third rival, then the second, the first, and the player,
        // whose index is 0.
        string[] names = [.. new[] { 3, 2, 1, 0 }.Select(i => ResourceManager.It.GetPlayerName(i).nick_name + ":")];
        Assert.Equal(names, ranking.AllUnit.Where(row => row.CG.Alpha > 0).Select(row => row.text.Value));
        // The bar of a row shows its power as a share of the leader's; the cast keeps the
        // fraction.
        float share = (float)battle.Get<TeamData>(battle.Player).Power / battle.Get<TeamData>(rivals[2]).Power;
        Assert.Equal(share, ranking.AllUnit[3].ColorImage.FillAmount, 0.01f);
        Assert.InRange(Vector3.Distance(battle.PositionOf(battle.KingOf(rivals[2])), ranking.CrownPosition!.Value), 0, 1);

        battle.AddSoldiers(battle.Player, SoldierTypes.Infantry, count: 40);
        battle.RunSeconds(3);
        // With 40 more soldiers the player leads, and the fourth row, there just for a player
        // outside the first three, fades out.
        Assert.Equal((names[3], 0), (ranking.AllUnit[0].text.Value, ranking.AllUnit[3].CG.Alpha));

        ResourceManager.SetGameState(ResourceManager.GameState.WinGame);
        battle.RunSeconds(2);
        Assert.Null(ranking.CrownPosition);
        Assert.All(DirectionalSignUIManager.It.directionalSignUIs, sign => Assert.False(sign.typeImage.IsShown));
    }

    [Fact]
    public void Equipment_counts_up_and_is_announced_once()
    {
        const int Slot = 1;
        // Equipment ids start at 1 and slots at 0, so slot 1 belongs to id 2.
        var owned = new EquipConfig.LocalEquipData(Slot + 1, level: 2, chipCount: 0);
        using var battle = HudStage.Begin(
            new GameRunSetup { Profile = store => store.SetString(ProfileKeys.Equipment, owned.ToString()) });
        var (equip, icon, toast) =
            (EquipConfig.It.GetData(owned.equipID), Panel.MyTeamBuffs[Slot], BattlefieldTextManager.It.buffReachPanel);
        Assert.Equal([icon], Panel.MyTeamBuffs.Where(each => each.IsLive));

        // One soldier short of the threshold the icon is grey and shows the count, as in 4/5 for a
        // threshold of 5.
        battle.AddSoldiers(battle.Player, equip.soldierID, equip.minTriggerNum - 1);
        Assert.Equal(
            ($"{equip.minTriggerNum - 1}/{equip.minTriggerNum}", true, false), (icon.desc1.Value, icon.image.Grey, toast.isUsed));

        var last = battle.AddSoldiers(battle.Player, equip.soldierID)[0];
        battle.RunFrames(2);
        Assert.Equal((false, false, true), (icon.desc1.IsLive, icon.image.Grey, toast.isUsed));
        Assert.Equal(LanguageConfig.Get(equip.nameID(owned.level)), toast.titleT.Value);

        // Drops the army below the threshold again: the icon stays lit, and after 3.2 seconds the
        // announcement is gone.
        battle.Hurt(last, 1_000_000);
        battle.RunSeconds(3.2);
        Assert.Equal((false, false), (icon.image.Grey, toast.isUsed));
        Assert.Equal(1, TeamUIUpdateSystem.Self.HeadOf(battle.Player)!.TeamBuffPanel.ChildCount);
    }
}
