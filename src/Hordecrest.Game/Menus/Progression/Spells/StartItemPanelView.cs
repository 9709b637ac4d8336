/*
 * Builds the widgets of the spells page and hands them to a StartItemPanel, which creates the
 * spell icons itself in its Init. The spell book and the slot choice fill the same area above the
 * rack and take turns there, so the battle slots stay in view in both modes. The buttons for a
 * tapped spell are a separate sheet that starts hidden and is moved to the icon when opened.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the spells page: three shelves of spells above the rack of battle slots.</summary>
public static class StartItemPanelView
{
    public const int UseKey = 3007;

    private const int TitleKey = 3000;
    /// <summary>
    /// A camp's number is added to this, so number 1 reads text 3001. Number 4 would collide with
    /// BattleSpellsKey.
    /// </summary>
    private const int KeyBeforeCampNames = 3000;
    private const int BattleSpellsKey = 3004;
    private const int ChooseSlotKey = 3005;
    private const int DetailsKey = 3008;
    private const int UpgradeKey = 3009;
    private const float TitleHeight = 84;
    private const float RackHeight = 400;
    private const float ShelfWidth = Screen.Width - 2 * Theme.Margin;
    private const float CampHeadHeight = 62;
    private const int SpellsPerShelf = 4;
    /// <summary>
    /// The 264 of a button plus the sheet's padding of 22 on both sides.
    /// </summary>
    private const float SheetWidth = 308;
    private const float UpgradeButtonHeight = 144;

    /// <summary>
    /// The rack's top edge lies at RackHeight, 34 of offset plus 366 of picture, which leaves a gap
    /// of 16 below this area.
    /// </summary>
    private static readonly Place AboveRack = Place.Fill(Theme.Margin, 0, Theme.Margin, RackHeight + 16);

    public static StartItemPanel Create(RectTransform page)
    {
        // Spans the page and is handed to UsingPanelExitBtn, whose click event leads back to
        // browsing.
        var exit = page.HitArea(Place.Fill(), "Leave slot choice").Add(new Button { TintsOnPress = false });
        var area = page.Box(StartBasePanel.FreeArea);
        var book = area.Box(AboveRack, "Spell book");
        var owned = CreateTitle(book);
        var scroll = book.ScrollColumn(Place.Fill(0, TitleHeight, 0, 0), spacing: 14);
        var slots = CreateRack(area);
        // Starts hidden, as the page opens with the spell book; ShowView switches between the two.
        var choice = area.Box(AboveRack, "Slot choice", active: false);
        return page.Add(new StartItemPanel
        {
            AllItemShowPanel = book.Object,
            AllItemTipsT = owned,
            scrollView = scroll,
            CampShelves = Enum.GetValues<ItemConfig.SpellCamp>().ToDictionary(camp => camp, camp => Shelf(scroll.Content, camp)),
            BottomItemContent = slots,
            UseItemPanel = choice.Object,
            usingItem = CreateWaitingSpell(choice),
            UsingPanelExitBtn = page.Add(new MaskButton { maskBtns = [exit] }),
            AllBtns = CreateActions(area),
        });
    }

    /// <summary>A button that says "Upgrade" above its price.</summary>
    public static CurrencyButton UpgradeButton(Transform parent, float width)
    {
        const float PriceDrop = 22;
        var button = parent.Button(Place.Sized(width, UpgradeButtonHeight), ButtonColor.Green, "", 42).Named("UpgradeBtn");
        button.RectTransform.Label(Place.AcrossTop(46, 14, 12), UpgradeKey, 34);
        // Price and gem icon move down by the same amount, which keeps them level with each other
        // and makes room for the "Upgrade" label. The caption is empty until SetText gives the
        // price.
        button.text.RectTransform.Y -= PriceDrop;
        button.icon.RectTransform.Y -= PriceDrop;
        return button;
    }

    /// <summary>
    /// Returns the label of the counter, which ShowTotals fills with owned and total spells.
    /// </summary>
    private static Text CreateTitle(RectTransform book)
    {
        book.Label(Place.TopLeft(600, 72, 8), TitleKey, 56, Anchor.Left);
        var counter = book.Picture(Place.TopRight(230, 64, 0, 4), Art.Well).RectTransform;
        counter.Icon(Place.Left(84, 84, -14), "Spell_book");
        return counter.Label(Place.Fill(70, 0, 12, 0), "", 42);
    }

    /// <summary>
    /// The shelf starts with height 0 and grows with its cards through FitHeight.
    /// </summary>
    private static RectTransform Shelf(RectTransform list, ItemConfig.SpellCamp camp)
    {
        var shelf = list.Picture(Place.Sized(ShelfWidth, 0), $"Spell_shelf_{camp}").RectTransform;
        // Left out of the layout, or the grid would treat the heading as a spell card.
        shelf.Box(Place.AcrossTop(CampHeadHeight, 0, 28)).Add(new IgnoreLayout()).RectTransform
            .IconLabel(Place.Fill(), $"Spell_emblem_{camp}", KeyBeforeCampNames + (int)camp, 38, Anchor.Left);
        // Empty sockets behind the first row of cards, also kept out of the grid so that they use
        // up no cells. They begin at CampHeadHeight, the same as the grid's top padding, which
        // lines cards and sockets up vertically.
        var sockets = shelf.Row(Place.AcrossTop(ItemIconView.Height, CampHeadHeight), spacing: 0);
        sockets.Add(new IgnoreLayout());
        for (int i = 0; i < SpellsPerShelf; i++)
            ItemIconView.CreateSocket(sockets);
        // A fifth spell on a shelf starts a second row.
        shelf.Add(new GridLayout
        {
            Columns = SpellsPerShelf,
            CellSize = new Vector2(ItemIconView.Width, ItemIconView.Height),
            Padding = new Padding(12, CampHeadHeight, 12, 6),
            Alignment = Anchor.TopLeft,
        });
        return shelf.FitHeight();
    }

    /// <summary>
    /// Returns the empty row, into which the page later puts one icon for each slot.
    /// </summary>
    private static RectTransform CreateRack(RectTransform area)
    {
        var rack = area.Picture(Place.AcrossBottom(RackHeight - 34, 34, Theme.Margin), "Spell_rack").RectTransform;
        rack.Label(Place.AcrossTop(52, 10), BattleSpellsKey, 40, color: Theme.Gold);
        return rack.Row(Place.AcrossBottom(ItemIconView.Height, 20), spacing: 72);
    }

    private static UseingItem CreateWaitingSpell(RectTransform view)
    {
        const float CardHeight = 150;
        view.Rays(Place.Center(960, 960, y: CardHeight), Theme.Gold.WithAlpha(0.22f));
        view.Picture(Place.Center(700, 700, y: CardHeight), Art.Glow, Theme.Gold.WithAlpha(0.4f));
        var name = view.Label(Place.Center(900, 90, y: -90), "", 68);
        view.Label(Place.Center(860, 130, y: -220), ChooseSlotKey, 44, color: Theme.Mist);
        var arrow = view.Icon(Place.Bottom(120, 120, y: 50), Art.ArrowDown, Theme.Gold);
        UtinityLogic.AddLoopJumpAnimTips(arrow.Transform, jumpTime: 0.35f, inteval: 0);

        // UseingItem returns to its parent's origin after a drag. This box without size puts that
        // origin at CardHeight; directly under the view the card would come to rest at the view's
        // centre instead.
        var card = view.Box(Place.Center(0, 0, y: CardHeight)).Picture(Place.Center(320, 320), null).Named("Waiting spell");
        var picture = card.RectTransform.Icon(Place.Fill(36), null);
        // Sits on the card's own object, so a drag moves the card along with the picture inside
        // it.
        return card.Object.Add(new UseingItem { Card = card, image = picture, NameT = name });
    }

    private static SpellActionGroup CreateActions(RectTransform area)
    {
        const float ButtonWidth = 264;
        // Has no size because it is just the point that SpellActionGroup keeps on the tapped icon;
        // the sheet hangs from it.
        var root = area.Box(Place.Center(0, 0), "Spell actions", active: false);
        root.Add(new PopIn());
        var sheet = root.Panel(Place.Center(SheetWidth, 0));
        var layout = sheet.Add(new ColumnLayout { Spacing = 12, Padding = new Padding(22) });
        sheet.FitHeight();
        var button = Place.Sized(ButtonWidth, 104);
        // The initializers run in the order written and so set the order of the column. The card
        // must stay first: Unfold shifts the sheet by half a card plus the padding, which lays the
        // first entry over the tapped icon whether the sheet opens up or down.
        return root.Add(new SpellActionGroup
        {
            Sheet = layout,
            Item = ItemIconView.CreateDisplay(sheet, Place.Sized(ItemIconView.Width, ItemIconView.Height)),
            PropBtn = sheet.Button(button, ButtonColor.Blue, DetailsKey, 44).Named("PropBtn"),
            UpgradeBtn = UpgradeButton(sheet, ButtonWidth),
            UseBtn = sheet.Button(button, ButtonColor.Gold, UseKey, 44).Named("UseBtn"),
        });
    }
}
