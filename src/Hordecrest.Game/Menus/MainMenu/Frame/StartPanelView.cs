/*
 * Builds the main menu's objects and hands them to a new StartPanel, which does nothing with them
 * until its Init. The five pages stand side by side in one wide strip, with the top bar and the
 * tab bar added to the root after it. Page places, the entries of MainMenuDatas and the values of
 * StartPanelType all follow the same order, and the strip and the highlight start at the page that
 * StartPanel.CurrentIndex starts with. CreateLockedNotice is called later, by
 * StartPanel.CreateTabs, and reuses the same page places.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main menu's frame.</summary>
public static class StartPanelView
{
    /// <summary>
    /// These numbers are text keys, which Label takes in place of a literal string.
    /// </summary>
    private const int ShopKey = 2010;
    private const int TroopsKey = 2011;
    private const int BattleKey = 2012;
    private const int SpellsKey = 2013;
    private const int RankingKey = 2014;
    private const int UnlocksAtRankKey = 2015;
    private const int ClosedKey = 2016;
    private const int PageCount = 5;
    /// <summary>
    /// Must agree with the first value of StartPanel.CurrentIndex, or the first drag would be
    /// measured from the wrong page.
    /// </summary>
    private const int FirstPage = (int)StartPanel.StartPanelType.main;

    public static StartPanel Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(StartPanel));
        root.Picture(Place.Fill(), Art.NightBackground).Named("BgPanel");
        // The strip is five screens wide and starts two screens to the left, which brings page 2
        // into view. The left pivot makes X the strip's left edge, so that page n rests at -n
        // screen widths, the target that MoveToContentAnim slides to.
        var stripPlace = Place.Left(PageCount * Screen.Width, Screen.Height, -FirstPage * Screen.Width);
        var strip = root.Box(stripPlace.PivotAt(Anchor.Left), nameof(StartPanel.AllPanelContent));
        var shop = StartShopPanelView.Create(Page(strip, 0, nameof(StartShopPanel)));
        var troops = StartSoldierPanelView.Create(Page(strip, 1, nameof(StartSoldierPanel)));
        var main = StartMainPanelView.Create(Page(strip, 2, nameof(StartMainPanel)));
        var spells = StartItemPanelView.Create(Page(strip, 3, nameof(StartItemPanel)));
        var ranking = RankListPanelView.Create(Page(strip, 4, nameof(RankListPanel)));

        var topBar = StartTopPanelView.Create(root);
        var tabBar = root.Panel(Place.AcrossBottom(Theme.TabBarHeight), "tab_bar");
        // The highlight starts at 2 * 180 = 360, two cells of 180 from the left, and is 360 wide,
        // the two cells of a chosen tab. CreateTabs sets the width again from MainMenuCeilWidth.
        var highlight = tabBar.Picture(Place.BottomLeft(360, 204, FirstPage * 180).PivotAt(Anchor.BottomLeft), "tab_selected");
        root.Add(new MainMenuGesture { PassThroughRoot = strip });
        // The order of MainMenuDatas matters: CreateTabs turns each position into a
        // StartPanelType, and InitPages looks pages up by that number. CantClickMask is made last
        // of the root's children and starts inactive; the start button turns it on for the length
        // of its animation.
        return root.Add(new StartPanel
        {
            AllPanelContent = strip,
            StartShopPanel = shop,
            StartSoldierPanel = troops,
            StartMainPanel = main,
            StartItemPanel = spells,
            rankListPanel = ranking,
            StartTopPanel = topBar,
            ToggleMask = highlight.RectTransform,
            MainMenuContent = tabBar.Row(Place.Fill(), spacing: 0, Anchor.BottomLeft),
            CantClickMask =
                root.HitArea(Place.Fill(), nameof(StartPanel.CantClickMask)).Object.With(mask => mask.SetActive(false)),
            MainMenuDatas =
            [
                new(shop, "tab_shop", ShopKey),
                new(troops, "tab_troops", TroopsKey),
                new(main, "tab_battle", BattleKey),
                new(spells, "tab_spells", SpellsKey),
                new(ranking, "tab_ranking", RankingKey),
            ],
        });
    }

    /// <summary>What a swipe finds in the place of a page that is still locked.</summary>
    public static SceneObject CreateLockedNotice(Transform strip, int index, StartPanel.MainMenuData tab, int? unlockLevel)
    {
        // Takes exactly the place of the page with this index. CreateTabs asks for a notice for
        // every tab, even one that is already open, and stores it as the tab's LockedNotice.
        var page = Page(strip, index, "Locked");
        page.Picture(Place.Center(820, 820, y: 200), Art.Glow, Theme.Blue.WithAlpha(0.3f));
        page.Icon(Place.Center(300, 300, y: 210), tab.menuIcon).Grey = true;
        page.Icon(Place.Center(160, 160, 120, 100), Art.Lock);
        page.Label(Place.Center(900, 100, y: -70), tab.nameID, 80);
        var line = page.Row(Place.Center(900, 64, y: -170), spacing: 14);
        // A null level means that no rank opens the tab, so the line says only that it is closed;
        // otherwise the rank follows in gold as a second label, even when it is 0.
        line.Label(Place.Sized(0, 64), unlockLevel is null ? ClosedKey : UnlocksAtRankKey, 48, color: Theme.Mist).FitWidth();
        if (unlockLevel is { } level)
            line.Label(Place.Sized(0, 64), level.ToText(), 48, color: Theme.Gold).FitWidth();
        return page.Object;
    }

    /// <summary>
    /// Page n starts n screen widths from the strip's left edge, so page 3 on a screen 1080 wide
    /// starts at 3240.
    /// </summary>
    private static RectTransform Page(Transform strip, int index, string name) =>
        strip.Box(Place.Left(Screen.Width, Screen.Height, index * Screen.Width), name);
}
