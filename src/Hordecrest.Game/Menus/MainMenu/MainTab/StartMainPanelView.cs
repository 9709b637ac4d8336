/*
 * Builds the main tab's objects and passes them to a new StartMainPanel, which fills in the texts
 * and pictures left empty here. Offers and boosts are built by one helper each, so that all of a
 * kind look alike. Offer buttons, boost timers and glows start hidden, and the panel or the boost
 * button shows them when their state calls for it. The order of creation is also the order of the
 * children, and so decides what lies over what and how the columns are filled.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main tab.</summary>
public static class StartMainPanelView
{
    private const int BattleKey = 2605;
    private const int StarterKey = 2606;
    private const int IdleGoldKey = 2607;
    private const int GearPackKey = 2608;
    private const int RunePackKey = 2609;
    private const int MonthCardKey = 2610;
    private const int BlessingKey = 2611;
    private const int MoraleKey = 2612;
    /// <summary>
    /// Shared by both columns, so that their first tiles stand level.
    /// </summary>
    private const float OffersTop = 610;

    private static readonly Vector2 OfferSize = new(150, 166);

    public static StartMainPanel Create(RectTransform page)
    {
        // Comes first, since its background fills the page and would otherwise cover the rest.
        CreateSky(page);
        var stage = page.Picture(Place.Center(770, 770, y: 28), null).Named("Stage");
        // The picture shows what the stage camera renders; the panel later fades this same image
        // in and out as rawImage.
        stage.Sprite = Sprite.Of(CameraStageRenderController.It.StageRT);

        var rank = page.HitArea(Place.Top(570, 160, y: 416), "OpenLevelAwardPanelBtn");
        var bar = rank.Bar(Place.Fill(126, 76, 70, 26));
        // Has no picture yet, because LevelChange sets the badge that belongs to the rank.
        var badge = rank.Icon(Place.Left(160, 160), null);
        rank.Icon(Place.BottomRight(104, 104, -4, 8), "chest_3");

        // The left column holds three tiles: 3 * 166 plus two gaps of 52 makes 602, which fits
        // into the height of 620. A fourth would not.
        var left = page.Column(Place.TopLeft(OfferSize.X, 620, Theme.Margin, OffersTop), spacing: 52);
        var right = page.Column(Place.TopRight(OfferSize.X, 620, Theme.Margin, OffersTop), spacing: 52);
        // Made ahead of the panel because the timer and the tick are attached to these two tiles.
        // They therefore also come first in their columns.
        var starter = Offer(left, "NewGiftBtn", "offer_starter", StarterKey);
        var monthCard = Offer(right, "MouthCardBtn", "offer_month_card", MonthCardKey);

        var start = page.ButtonFace(Place.Bottom(560, 200, y: 236), ButtonColor.Gold).Named("StartBtn").RectTransform;
        start.Label(Place.AcrossTop(96, 24, 20), BattleKey, 80);
        var cost = start.Row(Place.AcrossBottom(52, 28), spacing: 6);

        // An initializer runs from top to bottom, and many of its entries create objects, so
        // moving a line can change the order of tiles or layers: EquipGiftBtn stands above
        // TechGiftBtn for that reason. The start button is made with clicks: false, since its
        // handler plays the sound itself. The morale boost gets no icon, because LanguageChange
        // chooses it.
        return page.Add(new StartMainPanel
        {
            rawImage = stage,
            TitleImg = page.Icon(Place.Top(550, 236, y: 172), null)
                .With(logo => logo.Transform.Particles(Place.Center(0, 0), FixedEffects.LogoGlints)),
            HelpPanelBtn = PageButton(
                page.IconButton(Place.TopRight(80, 84, Theme.Margin, 180), ButtonColor.Blue, Art.Help)
                    .Named("HelpPanelBtn")).WithBadge(),
            LevelImg = badge,
            LevelNumText = badge.RectTransform.PlateLabel(Place.AcrossBottom(50, -6), "", 40),
            LevelNameText = rank.Label(Place.Fill(172, 18, 120, 88), "", 44, Anchor.Left),
            UpScoreSlider = bar,
            ScoreValueT = bar.RectTransform.Label(Place.Fill(), "", 34),
            OpenLevelAwardPanelBtn = PageButton(rank.Pressable()),
            LevelAwardTipsUI = LevelAwardTipsUIView.Create(page, Place.TopRight(168, 140, Theme.Margin, 424)),
            NewGiftBtn = starter,
            NewGiftBtnTimeT = starter.RectTransform.PlateLabel(Place.AcrossBottom(38, -40, -10), "", color: Theme.Green),
            EquipGiftBtn = Offer(left, "EquipGiftBtn", "offer_equipment", GearPackKey),
            TechGiftBtn = Offer(left, "TechGiftBtn", "offer_enchantment", RunePackKey),
            MouthCardBtn = monthCard,
            IsVipBtnFlag = monthCard.RectTransform.Icon(Place.TopLeft(60, 60, 4, -6), Art.Tick).Hidden(),
            OfflineGiftBtn = Offer(right, "OfflineGiftBtn", "offer_offline", IdleGoldKey),
            SoldierList = TroopStripView.Create(page, Place.AcrossBottom(150, 458)),
            jinbizhufuBtn = Boost(
                page, Place.BottomLeft(190, 200, Theme.Margin, 236), "jinbizhufuBtn", "boost_gold", BlessingKey),
            shiqi_angyangBtn = Boost(page, Place.BottomRight(190, 200, Theme.Margin, 236), "shiqi_angyangBtn", null, MoraleKey),
            StartBtn = PageButton(start.Pressable(clicks: false)),
            StartBtnEnargyImg = cost.Icon(Place.Sized(50, 50), Art.Energy).Transform,
            StartBtnEnargyText = cost.Label(Place.Sized(0, 52), "", 42).FitWidth(),
        });
    }

    private static void CreateSky(Transform page)
    {
        page.Picture(Place.Fill(), Art.SkyBackground);
        // The mask keeps the rays and the clouds that drift past the edge within the page.
        var sky = page.Box(Place.Fill(), "Sky").Add(new Mask()).RectTransform;
        sky.Rays(Place.Center(1700, 1700, y: 60), Color.White.WithAlpha(0.2f));
        // X and Y are only starting points. On a screen 1080 wide the first cloud wraps at (1080 +
        // 300) / 2 = 690, which it reaches from -400 after 1090 / 9, about 121 seconds; it then
        // starts again at -690.
        ReadOnlySpan<(float Width, float X, float Y, float Speed)> clouds =
            [(300, -400, 520, 9), (220, 380, 600, 6), (380, 330, 130, 13), (260, -330, -190, 10), (340, 250, -280, 15)];
        foreach (var (width, x, y, speed) in clouds)
        {
            sky.Icon(Place.Center(width, width, x, y), Art.Cloud, Color.White.WithAlpha(0.3f))
                .Object.Add(new DriftingCloud { UnitsPerSecond = speed });
        }

        // Added after the clouds, so it covers those that pass behind it.
        sky.Picture(Place.AcrossBottom(420, Theme.TabBarHeight - 20), "cloud_bank", atlas: Art.LargeAtlas);
    }

    /// <summary>
    /// Returns the tile hidden: the Show methods of StartMainPanel decide whether the offer
    /// appears. The caption is a text key, and the badge belongs to the button, not to the column.
    /// </summary>
    private static RedPointButton Offer(Transform column, string name, string icon, int captionKey)
    {
        var tile = column.HitArea(Place.Sized(OfferSize.X, OfferSize.Y), name);
        tile.Picture(Place.Top(128, 128, y: 4), Art.Circle, Theme.Ink.WithAlpha(0.3f));
        tile.Icon(Place.Top(130, 130), icon);
        tile.Label(Place.AcrossBottom(42, 0, -10), captionKey, 30);
        return PageButton(tile.Pressable()).WithBadge().Hidden();
    }

    private static BoostButton Boost(Transform page, Place place, string name, string? icon, int captionKey)
    {
        var root = page.Box(place, name);
        // Made before the face, so that the rays lie behind it. At 380 across they are twice as
        // wide as the button's 190 and show around it.
        var glow = root.Rays(Place.Center(380, 380), Theme.Gold).Hidden();
        var face = root.ButtonFace(Place.Fill(), ButtonColor.Blue).RectTransform;
        var picture = face.Icon(Place.Top(124, 124, y: 12), icon);
        // Name and timer share one place, which works because BoostButton shows only one of them
        // at a time.
        var captionPlace = Place.AcrossBottom(44, 22, 8);
        return root.Add(new BoostButton
        {
            Button = PageButton(face.Pressable()),
            Icon = picture,
            Glow = glow,
            NameT = face.Label(captionPlace, captionKey, 34),
            TimerT = face.Label(captionPlace, "", 34, color: Theme.Green).With(text => text.Wraps = false).Hidden(),
        });
    }

    /// <summary>
    /// Each button built in this class passes through here, so a new one should too, to get the
    /// same component. The button itself is returned, which lets WithBadge and Hidden follow.
    /// </summary>
    private static Button PageButton(Button button) => button.With(it => it.Object.Add(new DisableButtonOnPan_MainMenu()));
}
