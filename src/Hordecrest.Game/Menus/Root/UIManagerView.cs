/*
 * Builds the interface under an inactive canvas, hands the finished parts to a UIManager and only
 * then switches it on. The order of creation is the drawing order: whatever is added to the root
 * later lies in front, so moving a line changes what covers what.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the root of the interface, from the screens at the back to the input blocker in front.</summary>
public static class UIManagerView
{
    public static UIManager Create()
    {
        // Stays inactive until the manager holds all its required parts, because the start-up code
        // of the manager and its screens relies on them.
        var root = Canvas.Create(nameof(UIManager), active: false).RectTransform;
        root.Add(new UIRootScalerControl { canvasScaler = root.Add(new CanvasScaler()) });

        var menu = StartPanelView.Create(root);
        DirectionalSignView.CreateLayer(root);
        var battle = GamePanelView.Create(root);
        BattleTextsView.Create(root);
        var matching = MatchingPanelView.Create(root);
        var results = EndPanelView.Create(root);
        var popups = root.Box(Place.Fill(), nameof(UIManager.PopupPanelRoot));
        var guide = GuideControlView.Create(root);
        var manager = root.Add(new UIManager
        {
            StartPanel = menu,
            GamePanel = battle,
            MatchingPanel = matching,
            EndPanel = results,
            PopupPanelRoot = popups,
            GuideControl = guide,
            TitleImg = menu.StartMainPanel.TitleImg,
            IIconTips = TipViews.CreateIconTips(popups),
            GoldFlight = Flight(root, Art.Gold, menu.StartTopPanel.GoldIcon),
            GemFlight = Flight(root, Art.Gem, menu.StartTopPanel.GemIcon),
            EnargyFlight = Flight(root, Art.Energy, menu.StartTopPanel.EnargyIcon),
        });
        // Created after the popups and the guide so that the notice lies over them, unlike the
        // other battle texts, which lie under the matching screen.
        BattleTextsView.CreateNotice(root);
        GlobalBlockUIView.Create(root);
        manager.SetActive(true);
        return manager;
    }

    /// <summary>
    /// Starts fully transparent, so the caller has to raise the returned group's alpha to show it.
    /// </summary>
    public static CanvasGroup CreateGoldText(Transform parent, string amount)
    {
        var box = parent.Box(Place.Point(480, 90), "Gold won");
        box.IconLabel(Place.Fill(), Art.Gold, amount, 64).Color = Theme.Gold;
        return box.Add(new CanvasGroup { Alpha = 0 });
    }

    private static CurrencyFlight Flight(Transform root, string sprite, Transform counter) =>
        new(sprite, root.Box(Place.Center(0, 0, y: -120), "Flying " + sprite), counter);
}
