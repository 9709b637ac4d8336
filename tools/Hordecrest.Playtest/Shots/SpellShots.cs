/*
 * Photographs the spells page in two sequences, one on a beginner's profile and one on a
 * veteran's. The first shot of each sequence has its own setup, gives out spell chips and opens
 * the page. The shots after it go on in the same game and click on what the previous picture left
 * on screen, so their order in the list matters.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>The spells page and a spell's details, for a beginner and for a veteran.</summary>
public sealed class SpellShots : ShotSet
{
    private const int Blizzard = 4, Meteor = 7, RoyalPact = 10, FlameTrap = 13, Mutiny = 16;

    private static readonly GameSetup Beginner = new()
    {
        Profile = store =>
        {
            store.SetInt(ProfileKeys.Level, 3);
            store.SetInt(ProfileKeys.HighestLevel, 3);
        },
    };

    private static readonly GameSetup Veteran = new() { Profile = TypicalProfile.AtLevel(60) };

    /// <summary>
    /// Looked up at each use, because the shots are listed before a game runs and the veteran's
    /// shots play in another game than the beginner's.
    /// </summary>
    private static StartItemPanel Page => UIManager.It.StartPanel.StartItemPanel;

    public override IEnumerable<Shot> Shots() =>
    [
        new("spells-new", _ => Open(() => GameInit.It.AddSpellChipCount(Meteor, 6))) { Setup = Beginner },
        new("spells-new-slot", game => game.Click(Page.BottomItems[0])) { Continues = true },
        new("spells-new-details", game => game.Click(Page.AllBtns.UpgradeBtn)) { Continues = true },
        new("spells-new-not-found", game => Inspect(game, Blizzard, Page.AllBtns.PropBtn)) { Continues = true },
        new("spells-late", _ => Open(Collect)) { Setup = Veteran },
        new("spells-late-actions", game => game.Click(IconOf(Blizzard))) { Continues = true },
        new("spells-late-details", game => game.Click(Page.AllBtns.UpgradeBtn)) { Continues = true },
        new("spells-late-mastered", game => Inspect(game, FlameTrap, Page.AllBtns.PropBtn)) { Continues = true },
        new("spells-late-slot-choice", game => game.Click("UseBTN")) { Continues = true },
    ];

    private static ItemIcon_Main IconOf(int spell) => Page.AllItems.Single(icon => icon.itemid == spell);

    private static void Open(Action collect)
    {
        collect();
        UIManager.It.StartPanel.OpenPanel(StartPanel.StartPanelType.item);
    }

    private static void Collect()
    {
        // Gives each spell as many chips as its own number, so the counts on the page differ:
        // spell 7 gets 7.
        foreach (int spell in GameConst.AllItemList)
            GameInit.It.AddSpellChipCount(spell, spell);
        GameInit.It.ChangeSpellData(Blizzard, level: 3, chipCount: 131);
        GameInit.It.ChangeSpellData(FlameTrap, level: 5, chipCount: 204);
        // Zip stops at the shorter side: the first slot gets RoyalPact, the second Mutiny, and
        // further slots keep what they hold.
        foreach (var (slot, spell) in Page.BottomItems.Zip([RoyalPact, Mutiny]))
            slot.ChangeItem(spell);
    }

    /// <summary>
    /// Needs the details popup of another spell to be open, since it starts by clicking that
    /// popup's exit. The caller looks the button up before that first click.
    /// </summary>
    private static void Inspect(GameDriver game, int spell, CurrencyButton button)
    {
        game.Click("ItemPropPanel/panel_popup/ExitBtn");
        game.Click(IconOf(spell));
        game.RunSeconds(0.5);
        game.Click(button);
    }
}
