/*
 * Drives the shop in tests: opens a game with a set purse, finds cards and popups, and clicks them
 * as a player would. Buy rests on ClickInShop, which rests on Tap, so a purchase goes through the
 * page change, the scrolling and the confirming popup. AnswerStore and WatchVideo finish what such
 * a click has begun, and run a few frames more so that the outcome has arrived when a test looks.
 */
using static Hordecrest.Game.Foundation.ShopConfig;

namespace Hordecrest.Game.Tests.Menus;

/// <summary>Shops with the pointer.</summary>
public static class Shopper
{
    public static StartShopPanel Page => UIManager.It.StartPanel.StartShopPanel;
    public static GameInit Profile => GameInit.It;

    /// <summary>The main menu, with a purse that is already saved.</summary>
    public static GameRun Start(int gems = 0, int gold = 0, GameRunSetup? setup = null)
    {
        var game = GameRun.InMainMenu(setup);
        // The profile takes changes, not totals, so the present amount is subtracted to land on
        // the requested one.
        Profile.ChangeGemCount(gems - Profile.GemCount);
        Profile.ChangeGold(gold - Profile.GoldCount);
        game.RunFrames();
        return game;
    }

    /// <summary>
    /// The id alone is not enough, as a good may have one card for a single unit and another for
    /// ten. Single throws when no card fits or more than one does.
    /// </summary>
    public static ShopItem Card(int id, int units = 1) =>
        Page.shopItems.Single(item => item.shopItemData.ID == id && item.onceBuyCount == units);

    /// <summary>
    /// Takes the last child of that type when several are open, and throws when there is none.
    /// </summary>
    public static T Popup<T>() where T : class => UIManager.It.PopupPanelRoot.Children
        .Select(child => child.Object.Get<T>()).OfType<T>().Last();

    public static void ClosePopups(this GameRun game)
    {
        foreach (var child in UIManager.It.PopupPanelRoot.Children)
            child.Object.Get<PopupPanelBase>()?.Object.Destroy();
        game.RunFrames();
    }

    /// <summary>Goes to the shop page, scrolls a button of it into view and clicks it.</summary>
    public static void ClickInShop(this GameRun game, UiBehaviour button)
    {
        // An open popup could cover the button, so popups go before the page is shown.
        game.ClosePopups();
        UIManager.It.StartPanel.ToShopPanel(ShopType.SperShop);
        game.RunSeconds(1);
        var scroll = Page.ScrollRect;
        // Brings the button to mid-screen: a centre 300 below half the height asks for an offset
        // of 300. Near the ends of the page the clamp stops it short of the middle.
        scroll.Offset = Math.Clamp(Screen.Height / 2 - button.RectTransform.ScreenRect.Center.Y, 0, scroll.MaxOffset);
        game.Tap(button);
    }

    /// <summary>Clicks once any window has sprung open.</summary>
    public static void Tap(this GameRun game, UiBehaviour button)
    {
        game.RunSeconds(0.3);
        game.Click(button);
    }

    public static void Buy(this GameRun game, ShopItem card)
    {
        game.ClickInShop(card.buttons[0]);
        game.Tap(Popup<BuyShopPopupPanel>().CommitBtn);
    }

    public static void AnswerStore(this GameRun game, bool confirm = true)
    {
        var dialog = Scene.Find<StoreDialog>()!;
        game.Tap(confirm ? dialog.ConfirmButton : dialog.CancelButton);
        game.RunFrames(2);
    }

    public static void WatchVideo(this GameRun game)
    {
        // Waits for the video to appear first; the second condition alone would already hold
        // before it has started.
        game.RunUntil(() => Scene.Find<StandInVideo>() is not null);
        game.RunUntil(() => Scene.Find<StandInVideo>() is null);
        game.RunFrames(3);
    }

    /// <summary>Sets the game's clock to the start of a second.</summary>
    public static void SkipTo(this GameRun game, int time)
    {
        NetworkTime.It.SetTime(IntTime.ToUtc(time));
        game.RunFrames(2);
    }

    public static int Chips() =>
        Profile.getedEquipDatas.Values.Sum(equip => equip.chipCount) + Profile.getedItems.Values.Sum(spell => spell.chipCount);
}
