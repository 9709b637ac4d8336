/*
 * Covers the spells page: upgrading spells, placing them in the three battle slots, and the counts
 * and red points that mark news. Owning writes the starting spells and gems into the profile, and
 * OpenPage enters the page by its tab. A slot is filled by gaining a new spell, by pressing a slot
 * or by dragging onto one, and GameInit.currentUseItems holds the result in each case. Icons in
 * the list are hidden while their spell sits in a slot.
 */
namespace Hordecrest.Game.Tests.Menus;

public sealed class SpellsPageTests
{
    private const int FrostNova = 1, Charge = 2, Blizzard = 4, Meteor = 7;

    private static StartItemPanel Page => UIManager.It.StartPanel.StartItemPanel;

    private static ItemPropPanel Details => Scene.Find<ItemPropPanel>()!;

    /// <summary>
    /// The slots in order from first to last; 0 stands for an empty one.
    /// </summary>
    private static int[] Slots => [GameInit.It.currentUseItems.x, GameInit.It.currentUseItems.y, GameInit.It.currentUseItems.z];

    /// <summary>
    /// The upgrade costs 12 shards and all 30 gems, so Blizzard goes from level 2 with 13 shards to
    /// level 3 with 1.
    /// </summary>
    [Fact]
    public void A_bought_level_and_a_chosen_slot_survive_a_kill_and_go_into_the_next_battle()
    {
        using var battle = new StagedBattle(Owning(gems: 30, new(Blizzard, 2, 13), new(Meteor, 1, 0)));
        var game = battle.Game;
        // Taken before anything is changed, to show that slot 1 went into the earlier battle
        // empty.
        var before = battle.Get<TeamAIItem>(battle.Player);
        game.Restart();
        OpenPage(game);

        game.Press(IconOf(Blizzard), Page.AllBtns.UpgradeBtn);
        string description = Details.descT.Value;
        game.Press(Details.UpgradeBTN);
        Assert.NotEqual(description, Details.descT.Value);
        // One shard is too few for another level, so the button must lock as soon as the upgrade
        // is done.
        Assert.False(Details.UpgradeBTN.button.Interactable);
        game.Press(Details.UseBTN, Page.BottomItems[1]);

        // The kill gives the game no orderly end, so the upgrade and the slot must have been
        // stored when they were made.
        game.Restart(kill: true);
        game.FinishLoading();
        Assert.Equal((new(Blizzard, 3, 1), 0), (GameInit.It.getedItems[Blizzard], GameInit.It.GemCount));
        battle.Begin();
        var after = battle.Get<TeamAIItem>(battle.Player);
        Assert.Equal((0, Blizzard, 3), (before.items[1], after.items[1], after.levels[1]));
    }

    /// <summary>
    /// Only the first case lacks nothing but gems, by one, and only there is a popup expected.
    /// Missing shards or the last level, 5, give no such offer, however many gems are held.
    /// </summary>
    [Theory]
    [InlineData(2, 12, 29, true)]
    [InlineData(2, 11, 999, false)]
    [InlineData(5, 999, 999, false)]
    public void An_upgrade_short_of_gems_or_shards_or_past_the_last_level_changes_nothing(
        int level, int chips, int gems, bool offersGems)
    {
        var spell = new ItemConfig.LocalItemData(Blizzard, level, chips);
        using var game = GameRun.InMainMenu(Owning(gems, spell));

        // Called directly, so the refusal has to come from Upgrade itself and not from a disabled
        // button.
        IconOf(Blizzard).Upgrade();

        Assert.Equal((spell, gems), (GameInit.It.getedItems[Blizzard], GameInit.It.GemCount));
        Assert.Equal(offersGems, Scene.Find<PublicPopupPanel>() is not null);
    }

    /// <summary>
    /// Level 4 needs 48 shards: exactly 48 set the mark, 47 do not. At level 5 the need is replaced
    /// by MAX and the same 48 shards mark nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 48, "48/48", true)]
    [InlineData(4, 47, "47/48", false)]
    [InlineData(5, 48, "48/MAX", false)]
    public void The_counts_and_the_tabs_red_point_are_right_from_the_start(int level, int chips, string shown, bool isMarked)
    {
        using var game = GameRun.InMainMenu(Owning(gems: 0, new ItemConfig.LocalItemData(Blizzard, level, chips)));

        Assert.Equal(("1/12", shown), (Page.AllItemTipsT.Value, IconOf(Blizzard).ShipCountSliderValueT.Value));
        Assert.Equal(isMarked, Page.MenuItemRedPoint.IsShow);
    }

    [Fact]
    public void New_spells_fill_the_empty_slots_and_are_marked_until_the_page_has_been_seen()
    {
        using var game = GameRun.InMainMenu(Owning(gems: 0));
        // The order is deliberate: slots fill in order of arrival, not of ID, and the fourth spell
        // finds no room and stays in the list.
        foreach (int spell in (int[])[Meteor, Charge, FrostNova, Blizzard])
            GameInit.It.AddSpellChipCount(spell, 1);

        Assert.Equal([Meteor, Charge, FrostNova], Slots);
        // Exactly the slotted spells are missing from the list. Both sides are sorted because the
        // list need not follow the order of the slots.
        Assert.Equal(Slots.Order(), Page.AllItems.Where(icon => !icon.Object.ActiveSelf).Select(icon => icon.itemid).Order());
        Assert.True(Page.BottomItems[0].redPoint.IsShow && IconOf(Blizzard).redPoint.IsShow && Page.MenuItemRedPoint.IsShow);

        // The marks are checked after the page has been opened and left again, since seeing it is
        // what clears them.
        OpenPage(game);
        UIManager.It.StartPanel.OpenPanel(StartPanel.StartPanelType.main);
        Assert.Equal(0, Page.MenuItemRedPoint.count);
    }

    [Fact]
    public void A_spell_dragged_onto_a_slot_replaces_its_spell_and_one_dropped_beside_it_does_not()
    {
        using var game = GameRun.InMainMenu(Owning(gems: 0));
        foreach (int spell in (int[])[Meteor, Charge, FrostNova, Blizzard])
            GameInit.It.AddSpellChipCount(spell, 1);
        OpenPage(game);
        game.Press(IconOf(Blizzard), Page.AllBtns.UseBtn);
        var home = Page.usingItem.Center();

        // Dropped beside the slots, the spell returns to where it was and the choice stays open.
        // The drag is also long and quick, yet it must not end the choice.
        game.Drag(home, new Vector2(-400, 0), frames: 5);
        Assert.Equal([Meteor, Charge, FrostNova], Slots);
        Assert.Equal((home, StartItemPanel.InPanel.use), (Page.usingItem.Center(), Page.currentInPanel));

        // The replaced spell comes back into the list and the new one leaves it, so no spell is
        // shown in both places.
        game.Drag(home, Page.BottomItems[2].Center() - home, frames: 10);
        Assert.Equal([Meteor, Charge, Blizzard], Slots);
        Assert.True(IconOf(FrostNova).Object.ActiveInHierarchy);
        Assert.False(IconOf(Blizzard).Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_press_elsewhere_closes_the_actions_and_leaves_the_slot_choice()
    {
        using var game = GameRun.InMainMenu(Owning(gems: 0, new ItemConfig.LocalItemData(FrostNova, 1, 0)));
        OpenPage(game);
        var elsewhere = new Vector2(900, 1200);

        // Blizzard is not owned here, so its actions open without the button for using it.
        game.Press(IconOf(Blizzard));
        Assert.False(Page.AllBtns.UseBtn.Object.ActiveInHierarchy);
        game.Press(Page.AllItemTipsT);
        Assert.False(Page.AllBtns.Object.ActiveSelf);

        // The slot choice is entered directly; a click outside must go back to selecting and leave
        // every slot empty.
        Page.ToUseItemPanel(FrostNova);
        game.Click(elsewhere);
        Assert.Equal(StartItemPanel.InPanel.select, Page.currentInPanel);
        Assert.Equal([0, 0, 0], Slots);
    }

    /// <summary>
    /// Both the current and the highest rank are raised to 10, since the page's tab refuses clicks
    /// below its unlock rank.
    /// </summary>
    private static GameRunSetup Owning(int gems, params ItemConfig.LocalItemData[] spells) => new()
    {
        Profile = store =>
        {
            store.SetInt(ProfileKeys.Level, 10);
            store.SetInt(ProfileKeys.HighestLevel, 10);
            store.SetInt(ProfileKeys.Gems, gems);
            store.SetString(ProfileKeys.Spells, ConvertTools.ToStringAll(spells));
        },
    };

    /// <summary>
    /// Single also checks the list: a spell with no icon or with two throws here.
    /// </summary>
    private static ItemIcon_Main IconOf(int spell) => Page.AllItems.Single(icon => icon.itemid == spell);

    private static void OpenPage(GameRun game)
    {
        game.FinishLoading();
        game.Press(UIManager.It.StartPanel.mainMenuItems[StartPanel.StartPanelType.item]);
    }
}
