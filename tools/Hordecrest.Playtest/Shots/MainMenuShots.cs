/*
 * Shows the main tab for a new player and for one at level 34, then walks through the reward
 * ladder. The ladder shots form a chain in which one opens it, the next two claim a reward and
 * confirm it, and the last two scroll to chosen levels. Other shots change the profile through
 * GameInit or call a panel directly, because play would take too long to get there.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>The main tab, offline gold, the list of rewards and the ladder of rank rewards.</summary>
public sealed class MainMenuShots : ShotSet
{
    /// <summary>
    /// Sets both the level of the profile and the name of the ladder row that is clicked to claim,
    /// so the two cannot drift apart.
    /// </summary>
    private const int LateLevel = 34;
    /// <summary>
    /// Eight hours and twenty minutes.
    /// </summary>
    private const int SecondsAway = 30_000;

    private static GameSetup Late => new() { Profile = TypicalProfile.AtLevel(LateLevel) };

    /// <summary>
    /// Looked up at each use and not stored, so it follows UIManager to whichever menu is current
    /// when a shot plays.
    /// </summary>
    private static StartPanel Menu => UIManager.It.StartPanel;

    private static LevelAwardPanel Ladder => Menu.StartMainPanel.LevelAwardPanel;

    public override IEnumerable<Shot> Shots() =>
    [
        new("main-new", _ => { }),
        new("main-ladder-new", game => game.Click("OpenLevelAwardPanelBtn")) { Continues = true },
        new("main-late", _ => BecomeAPatron()) { Setup = Late, SettleSeconds = 2 },
        new("main-starting", game => game.Click("StartBtn")) { Continues = true, SettleSeconds = 0.7 },
        new("main-offline-gold", _ => ComeBack()) { Setup = Late },
        new("main-ladder-late", game => game.Click(nameof(LevelAwardTipsUI))) { Setup = Late },
        new("main-ladder-claim", game => game.Click($"level{LateLevel}/{Art.Paper}/ItemBtn")) { Continues = true },
        new("main-ladder-claimed", game => game.Click("CommitBtn")) { Continues = true },
        new("main-ladder-gate", _ => Ladder.MoveToLevelTarget(19)) { Continues = true },
        new("main-ladder-summit", _ => Ladder.MoveToLevelTarget(GameInit.TopLevel)) { Continues = true },
        new("main-vip", _ => VIPPanelView.Create()),
        new("main-rewards", _ => Menu.OpenGetAwardPanel(
        [
            new(ShopConfig.CurrencyType.Gold, 1_234_500),
            new(ShopConfig.CurrencyType.Gem, 20),
            new(ShopConfig.CurrencyType.EnchantmentPoint, 3),
            new(ShopConfig.CurrencyType.Enargy, 10),
            new(ShopConfig.CurrencyType.EquipShip, 12, Arg0: 9),
            new(ShopConfig.CurrencyType.SecondEquipBox, 1),
            new(ShopConfig.CurrencyType.FourthEquipBox, 2),
        ])),
    ];

    private static void ComeBack()
    {
        // Made before the award is asked for, so the profile already holds this change when the
        // menu shows the offline gold.
        GameInit.It.ChangeAllGoldAddGift();
        Menu.StartTopPanel.GetOffLineAward(SecondsAway);
    }

    /// <summary>
    /// Changes the profile of the running game and not its setup, so the shot starts as plain Late
    /// and the figures change on the open menu. The amounts are differences added to what the
    /// profile holds, hence the negative one for energy.
    /// </summary>
    private static void BecomeAPatron()
    {
        var profile = GameInit.It;
        profile.ChangeGold(888_800_000);
        profile.ChangeGemCount(12_480);
        profile.ChangeScore(24);
        profile.ChangeEnargyPointCount(-6);
        profile.ChangeAllGoldAddGift();
        profile.ChangeGemVIP();
        profile.ChangeStateTimer(GameInit.GoldBlessing, 1500);
        StoredFlag.Raise(OfferKeys.StartPackOpened);
        StoredFlag.Raise(OfferKeys.EquipPackOpened);
        // The flags are raised first and the two buttons are refreshed after them, since the menu
        // is already open at this point.
        Menu.StartMainPanel.ShowNewGiftBtn();
        Menu.StartMainPanel.ShowEquipGiftBtn();
    }
}
