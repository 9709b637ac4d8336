/*
 * Builds the scrolling page and its six sections, each a ribbon heading with a badge above an
 * empty container. StartShopPanel.Init fills the containers later.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the shop page's empty sections.</summary>
public static class StartShopPanelView
{
    private const int OffersKey = 3200;
    private const int MonthCardsKey = 3201;
    private const int ChestsKey = 3202;

    public static StartShopPanel Create(RectTransform page)
    {
        var scroll = page.ScrollColumn(StartBasePanel.FreeArea, spacing: 44, new Padding(0, Theme.Gap, 0, 70));
        var list = scroll.Content;
        // The initializers run from top to bottom and each adds its section to the list, so their
        // order here is the order on the page. Moving a line moves the section.
        return page.Add(new StartShopPanel
        {
            ScrollRect = scroll,
            SperShopContent = Section(list, OffersKey, (parent, place) => parent.Column(place, spacing: 36)),
            MouthCardContent = Section(list, MonthCardsKey, Cards(2, ShopKit.HalfWidth, 700)),
            ChestBoxContent = Section(list, ChestsKey, Cards(2, ShopKit.HalfWidth, 520)),
            JewelContent = Section(list, CommonTexts.Gems, Cards(3, ShopKit.ThirdWidth, 430)),
            GoldContent = Section(list, CommonTexts.Gold, Cards(3, ShopKit.ThirdWidth, 480)),
            EnchantmentContent = Section(list, CommonTexts.EnchantmentPoints, Cards(2, ShopKit.HalfWidth, 480)),
        });
    }

    /// <summary>
    /// Returns a function and not a grid, because the container can only be made once Section has
    /// created its parent.
    /// </summary>
    private static Func<RectTransform, Place, RectTransform> Cards(int columns, float width, float height) =>
        (parent, place) => parent.Grid(place, columns, new Vector2(width, height));

    private static ShopTypeTitle Section(RectTransform list, int titleKey, Func<RectTransform, Place, RectTransform> content)
    {
        // The height of 0 is a start value: FitHeight lets the section and its container grow with
        // the cards added later.
        var place = Place.Sized(ShopKit.PageWidth, 0);
        var section = list.Column(place, spacing: 16).FitHeight();
        var heading = section.Box(Place.Sized(ShopKit.PageWidth, 140), "Heading");
        heading.Picture(Place.AcrossTop(6, 52), Art.Solid, Theme.Mist.WithAlpha(0.25f));
        var ribbon = heading.Ribbon(Place.Center(680, 140), titleKey);
        var cards = content(section, place).FitHeight();
        return section.Add(new ShopTypeTitle { redPoint = ribbon.Transform.Badge(), Content = cards });
    }
}
