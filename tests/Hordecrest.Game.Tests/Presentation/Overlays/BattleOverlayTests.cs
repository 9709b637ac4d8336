/*
 * Checks what is drawn over a running battle: signs for far teams, soldiers' bars and buff icons,
 * heads over teams, tips, damage numbers and spell names. Most tests begin a battle with
 * HudStage.Begin, change it through that stage, let frames or seconds pass and then read the live
 * overlay objects. Those objects are reached through shared static instances and follow the battle
 * as it runs, so time has to pass between a change and its assertion. The sign geometry is checked
 * without a battle, and the notice test runs in the main menu.
 */
using static Hordecrest.Game.Presentation.BattlefieldTextManager;
using static Hordecrest.Game.Presentation.DirectionalSignSystem;

namespace Hordecrest.Game.Tests.Presentation;

public sealed class BattleOverlayTests
{
    private static BattlefieldTextManager Texts => BattlefieldTextManager.It;

    /// <summary>
    /// The line from the screen's centre (540, 960) to the target is cut where it meets the 1080 by
    /// 1920 screen, and that point is then pulled in by the radius. For (1620, 1360) the offset
    /// (1080, 400) is halved to reach the right edge at (1080, 1160), and the radius of 50 moves x
    /// to 1030 while y stays. A target on the screen is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(100, 200, false, 100, 200)]
    [InlineData(540, 5000, true, 540, 1870)]
    [InlineData(1620, 1360, true, 1030, 1160)]
    [InlineData(140, -960, true, 340, 50)]
    [InlineData(-540, 2880, true, 50, 1870)]
    public void A_sign_keeps_to_the_line_from_the_centre(float x, float y, bool isOff, float signX, float signY) =>
        Assert.Equal((isOff, new Vector2(signX, signY)), DirectionalSignUIManager.computeHelp(new Vector2(x, y), radius: 50));

    [Fact]
    public void A_far_rival_is_signposted_by_power_or_rank_whatever_other_signs_share_its_index()
    {
        using var battle = HudStage.Begin();
        var rival = battle.AddRival(40, 0);
        battle.AddSoldiers(rival, SoldierTypes.Brute, count: 10);
        battle.RunSeconds(2);
        // The first rival added is team 2. The reset below uses the same index with another sign
        // type, so the assertions after it fail if signs are looked up by index alone.
        var sign = DirectionalSignUIManager.It.SignOfTeam(2)!;
        DirectionalSignUIManager.It.ResetDirectionalSign(new() { index = 2, signType = DirectionalSign.SignType.SperWildTeam });

        Assert.Equal(ConvertTools.NumToString(battle.Get<TeamData>(rival).Power, round: true), sign.powerText.Value);
        Assert.True(sign.typeImage.IsShown && sign.Pointer.Object.ActiveSelf);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(sign.RectTransform.ScreenRect.Center));

        // At level 0 the same text field holds the rank, here 1, in place of the rounded power.
        SettingPanel.BattleUILevel = 0;
        battle.RunSeconds(1);
        Assert.Equal("1", sign.powerText.Value);

        battle.WipeOut(rival);
        battle.RunSeconds(2);
        Assert.False(sign.typeImage.IsShown);
    }

    [Theory]
    [InlineData(35, -25)]
    [InlineData(25, 40)]
    [InlineData(45, 22)]
    public void Signs_that_point_one_way_cover_neither_each_other_nor_the_panel(float x, float z)
    {
        // The rivals stand 0.1 apart in x, so their signs would land on nearly the same spot
        // unless they were moved aside. Their teams are numbered from 2, hence the range 2 to 5
        // below.
        const int Rivals = 4;
        using var battle = HudStage.Begin();
        for (int rival = 0; rival < Rivals; rival++)
            battle.AddSoldiers(battle.AddRival(x + rival * 0.1f, z), SoldierTypes.Brute);
        battle.RunSeconds(2);

        var signs = Enumerable.Range(2, Rivals).Select(team => DirectionalSignUIManager.It.SignOfTeam(team)!).ToList();
        Assert.All(signs, sign => Assert.NotEqual(Vector2.Zero, sign.Border));
        // The exit button's area is taken from the start, and each sign's area joins the list once
        // checked, so a sign is compared with the button and with the signs before it. The
        // comparison is strict, so areas that merely share an edge do not count as overlapping.
        List<Rect> taken = [UIManager.It.GamePanel.ExitBtn.RectTransform.ScreenRect];
        foreach (var area in signs.Select(sign => sign.RectTransform.ScreenRect))
        {
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(area.Center));
            Assert.DoesNotContain(
                taken, other => Vector2.LessThanAll(other.Min, area.Max) && Vector2.LessThanAll(area.Min, other.Max));
            taken.Add(area);
        }
    }

    [Fact]
    public void Only_hurt_or_elite_soldiers_have_bars_and_nothing_is_left_over_the_menu()
    {
        using var battle = HudStage.Begin();
        // This is the live collection, not a snapshot: the assertions below see entries come and
        // go as frames run.
        var bars = SoldierHeadUISystem.Self.CurrentUseList;
        var soldier = battle.AddSoldiers(battle.Player, SoldierTypes.Brute)[0];
        var elite = battle.AddSoldiers(battle.Player, SoldierTypes.Brute, quality: 2)[0];
        Assert.Equal([elite.Index], bars.Keys);
        // An unhurt elite has an entry but no health bar in it; the entry alone is what lets it
        // carry other marks.
        Assert.Null(bars[elite.Index].Health);

        long maxHp = battle.Get<SoldierBattleProperty>(soldier).maxhp;
        // Losing a quarter of the health leaves 0.75. The tolerance covers the whole-number
        // division of maxHp.
        battle.Hurt(soldier, maxHp / 4);
        battle.RunFrames(2);
        Assert.Equal(0.75f, bars[soldier.Index].Health!.Value, 0.02f);

        // Health is written straight into the component, so the entry must go because the value is
        // full again, not because of a healing event.
        battle.Get<SoldierBattleProperty>(soldier).hp = maxHp;
        battle.RunFrames();
        Assert.Equal([elite.Index], bars.Keys);

        battle.ReturnToMenu();
        Assert.Empty(bars);
        Assert.Empty(DirectionalSignUIManager.It.directionalSignUIs);
        Assert.Null(Scene.Find<TeamHeadUI>());
    }

    [Fact]
    public void A_skill_buff_shows_over_a_soldier_with_a_bar_for_its_time_of_game()
    {
        using var battle = HudStage.Begin();
        var elite = battle.AddSoldiers(battle.Player, SoldierTypes.Infantry, quality: 1)[0];
        var plain = battle.AddSoldiers(battle.Player, SoldierTypes.Archer)[0];
        var bars = SoldierHeadUISystem.Self.CurrentUseList;
        SoldierHeadUISystem.Self.ShowBuffIconToMain(elite.Index, SoldierTypes.Infantry, time: 1);
        // The archer has no entry yet, so its icon is dropped and not kept for later: the wound
        // below gives it a bar, but no icon.
        SoldierHeadUISystem.Self.ShowBuffIconToMain(plain.Index, SoldierTypes.Archer, time: 1);
        battle.RunFrames();
        battle.Hurt(plain, 1);
        battle.RunFrames(2);
        Assert.Equal(("skill1", null), (bars[elite.Index].BuffIcon?.Name, bars[plain.Index].BuffIcon?.Name));

        // The icon's one second is game time. At half speed 1.5 real seconds use up 0.75 of it,
        // and 0.6 more bring it to 1.05, past the end.
        Time.Scale = 0.5f;
        battle.RunSeconds(1.5);
        Assert.NotNull(bars[elite.Index].BuffIcon);
        battle.RunSeconds(0.6);
        Assert.Null(bars[elite.Index].BuffIcon);
    }

    [Fact]
    public void A_teams_head_makes_way_for_its_fight_and_comes_back_over_a_second_even_in_slow_motion()
    {
        using var battle = HudStage.Begin();
        var rival = battle.AddRival(6, 6);
        battle.Switch<TeamRetreatComputeSystem>(on: false);
        battle.RunSeconds(1.1);
        var head = TeamUIUpdateSystem.Self.HeadOf(rival)!;
        Assert.Equal(1, head.CG.Alpha);

        // The head vanishes within one frame when the fight begins, whereas its return is gradual.
        battle.Get<TeamState>(rival).IsFighting = true;
        battle.RunFrames();
        Assert.Equal(0, head.CG.Alpha);

        battle.Get<TeamState>(rival).IsFighting = false;
        // The return is measured in real time: half a second gives an alpha near 0.5, where game
        // time at this scale would give only about 0.05.
        Time.Scale = 0.1f;
        battle.RunSeconds(0.5);
        Assert.InRange(head.CG.Alpha, 0.4f, 0.6f);
        battle.RunSeconds(0.6);
        Assert.Equal(1, head.CG.Alpha);
    }

    [Fact]
    public void Every_piece_that_a_team_awakens_joins_the_row_over_its_head()
    {
        const int Pieces = 6;
        using var battle = HudStage.Begin();
        var rival = battle.AddRival(6, 6);
        // The reference matters: the levels and active flags have to be written into the team's
        // own component for the head to pick them up.
        ref var equipment = ref battle.Get<TeamEquipData>(rival);
        for (int slot = 0; slot < Pieces; slot++)
            (equipment.EquipLevels[slot], equipment.EquipIsActives[slot]) = (1, 1);
        battle.RunFrames(2);

        var row = TeamUIUpdateSystem.Self.HeadOf(rival)!.TeamBuffPanel;
        // The row grows by 65 per piece, so six pieces make it 390 wide.
        Assert.Equal((Pieces, Pieces * 65f), (row.ChildCount, row.Width));
    }

    [Fact]
    public void A_wild_team_shows_whether_it_sleeps_and_who_recruits_it()
    {
        using var battle = HudStage.Begin();
        var wild = battle.AddWild(0, 9, SoldierTypes.Infantry, count: 1, recruitSeconds: 2);
        var head = TeamUIUpdateSystem.Self.HeadOf(wild)!;
        Assert.Equal((TeamHeadUI.wildState.none, false), (head.WildState, head.progressBg.IsLive));

        // One unit away from the player, recruiting starts. After one of its two seconds the bar
        // should be about half full, and the wide range allows for the moment at which it began.
        battle.Teleport(wild, 0, 1);
        battle.RunSeconds(1);
        Assert.Equal((TeamHeadUI.wildState.recruit, Color.White), (head.WildState, head.progressFg.Color));
        Assert.InRange(head.progressFg.FillAmount, 0.3f, 0.7f);

        // A rival beside the same wild team turns recruiting into a contest, which hides the
        // progress bar.
        battle.AddRival(1, 1);
        battle.RunFrames(3);
        Assert.Equal((TeamHeadUI.wildState.contend, false), (head.WildState, head.progressBg.IsLive));
    }

    [Fact]
    public void Tips_take_turns_and_end_with_their_battle()
    {
        using var battle = HudStage.Begin();
        battle.RunSeconds(1);
        foreach (string tip in new[] { "one", "two", "three" })
            Texts.AddBattlefieldText(tip, Color.White);

        // A tip's turn ends between 2.2 and 2.7 seconds after it was added, and then the next in
        // the queue takes its place.
        battle.RunSeconds(2.2);
        Assert.Equal(("one", true), (Texts.Tip.text.Value, Texts.Tip.text.IsShown));
        battle.RunSeconds(0.5);
        Assert.Equal(("two", true), (Texts.Tip.text.Value, Texts.Tip.text.IsShown));

        battle.ReturnToMenu();
        Assert.False(Texts.Tip.text.IsShown);
        // The third tip was still waiting when the battle ended. Three seconds into the next
        // battle it would have had time to appear if the queue had survived.
        battle.Begin();
        battle.RunSeconds(3);
        Assert.NotEqual("three", Texts.Tip.text.Value);
    }

    [Fact]
    public void Numbers_show_by_setting_in_view_and_within_their_pool()
    {
        using var battle = HudStage.Begin();
        GameInit.It.gameSetting.viewOnIndex = 1;

        // Waits 1.2 seconds so that numbers from the call before have gone, adds the new ones and
        // collects the texts that are live 0.2 seconds later. Called with no numbers, it shows
        // that the earlier ones have left.
        List<string> Shown(params (double Amount, NumType Type, float X)[] numbers)
        {
            battle.RunSeconds(1.2);
            foreach (var (amount, type, x) in numbers)
                Texts.AddBattleNumText(amount, type, new Vector3(x, 0, 0));
            battle.RunSeconds(0.2);
            return [.. Texts.Numbers.All.Where(number => number.IsLive).Select(number => number.text.Value)];
        }

        Assert.Empty(Shown((5, NumType.NormalDamage, 0)));
        SettingPanel.BattleUILevel = 2;
        // The critical hit is missing from the expected texts because it lies at x = 90, out of
        // view. The amount 1500.7 is shortened to 1.5K, and a miss shows a word in place of its
        // amount.
        Assert.Equal(
            ["1.5K", "+12", "Miss"],
            Shown((1500.7, NumType.NormalDamage, 0), (12, NumType.HpRevert, 0), (9, NumType.Crit, 90), (0, NumType.NotHited, 0)));
        // Fifty requests at once give only 20 live numbers, the limit of the pool.
        Assert.Equal(20, Shown([.. Enumerable.Repeat((1.0, NumType.Reduce, 0f), 50)]).Count);
        Assert.Empty(Shown());
    }

    [Theory]
    [InlineData(TeamProperty.PlayerIndex, true)]
    [InlineData(2, false)]
    [InlineData(7, false)]
    public void A_spell_name_is_half_seen_white_for_the_player_and_red_for_a_rival_within_a_whole_rim(int team, bool isOwn)
    {
        const int Meteor = 7;
        using var battle = HudStage.Begin();
        SettingPanel.BattleUILevel = 2;
        Texts.AddTextEffect(ItemConfig.It.GetData(Meteor).ItemData.nameID, Vector3.Zero, team);
        Texts.AddBattleNumText(5, NumType.NormalText, Vector3.Zero);
        battle.RunSeconds(0.2);

        var name = Assert.Single(Texts.SpellNames.All, each => each.IsLive);
        var number = Assert.Single(Texts.Numbers.All, each => each.IsLive);
        var text = name.text;

        // A letter without a colour of its own takes the text's colour; the text's alpha fades letters and rim alike.
        Color Drawn(StyledCharacter letter) => (letter.Color ?? text.Color.WithAlpha(1)) * new Color(1, 1, 1, text.Alpha);
        var letters = new List<StyledCharacter>();
        TextMarkup.Parse(text.Value, text.ReadsTags, letters);
        var color = isOwn ? new Color(1, 1, 1, 0.5f) : new Color(1, 0, 0);
        Assert.NotEmpty(letters);
        // Colours are compared in packed form, so tiny floating-point differences do not matter.
        Assert.All(letters, letter => Assert.Equal(color.Pack(), Drawn(letter).Pack()));
        // The rim must stay opaque even for the player's half-seen name. The halving therefore has
        // to sit in the letters' own colour: a text alpha of 0.5 would fade the rim as well.
        Assert.Equal(1, text.Outline!.Value.A * text.Alpha);
        Assert.Equal((60, 0.8f, 0.8f), (text.FontSize, name.canvasGroup.Alpha, number.canvasGroup.Alpha));
    }

    [Fact]
    public void A_new_notice_has_its_full_time()
    {
        using var game = GameRun.InMainMenu();
        TipsInGame.It.ShowTips("first", 3);
        game.RunSeconds(2);
        // The second notice starts its own three seconds. Had the first one's timer stayed in
        // force, the text would vanish one second from here, well before the check at 2.8.
        TipsInGame.It.ShowTips("second", 3);

        game.RunSeconds(2.8);
        Assert.Equal(("second", true), (TipsInGame.It.text.Value, TipsInGame.It.text.IsShown));
        game.RunSeconds(0.4);
        Assert.False(TipsInGame.It.text.IsShown);
    }
}
