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
    private const float OffersTop = 590;

    private static readonly Vector2 OfferSize = new(168, 172);

    public static StartMainPanel Create(RectTransform page)
    {
        CreateSky(page);
        var stage = page.Picture(Place.Center(810, 810, y: 12), null).Named("Stage");
        stage.Sprite = Sprite.Of(CameraStageRenderController.It.StageRT);

        var rank = page.HitArea(Place.Top(620, 170, y: 404), "OpenLevelAwardPanelBtn");
        var bar = rank.Bar(Place.Fill(130, 84, 70, 28));
        var badge = rank.Icon(Place.Left(170, 170), null);
        rank.Icon(Place.BottomRight(112, 112, -8, 6), "chest_3");

        var left = page.Column(Place.TopLeft(OfferSize.X, 620, 18, OffersTop), spacing: 44);
        var right = page.Column(Place.TopRight(OfferSize.X, 620, 18, OffersTop), spacing: 44);
        var starter = Offer(left, "NewGiftBtn", "offer_starter", StarterKey);
        var monthCard = Offer(right, "MouthCardBtn", "offer_month_card", MonthCardKey);

        var start = page.ButtonFace(Place.Bottom(560, 210, y: 232), ButtonColor.Gold).Named("StartBtn").RectTransform;
        start.Label(Place.AcrossTop(116, 12, 20), BattleKey, 100);
        var cost = start.Row(Place.AcrossBottom(60, 28), spacing: 6);

        return page.Add(new StartMainPanel
        {
            rawImage = stage,
            TitleImg = page.Icon(Place.Top(620, 264, y: 158), null)
                .With(logo => logo.Transform.Particles(Place.Center(0, 0), FixedEffects.LogoGlints)),
            HelpPanelBtn = PageButton(
                page.IconButton(Place.TopRight(88, 92, 22, 170), ButtonColor.Blue, Art.Help).Named("HelpPanelBtn")).WithBadge(),
            LevelImg = badge,
            LevelNumText = badge.RectTransform.Label(Place.AcrossBottom(64, -4), "", 54),
            LevelNameText = rank.Label(Place.Fill(180, 22, 120, 88), "", 46, Anchor.Left),
            UpScoreSlider = bar,
            ScoreValueT = bar.RectTransform.Label(Place.Fill(), "", 34),
            OpenLevelAwardPanelBtn = PageButton(rank.Pressable()),
            LevelAwardTipsUI = LevelAwardTipsUIView.Create(page, Place.TopRight(190, 146, 18, 410)),
            NewGiftBtn = starter,
            NewGiftBtnTimeT = Countdown(starter.RectTransform, Place.AcrossBottom(38, -34, -10)),
            EquipGiftBtn = Offer(left, "EquipGiftBtn", "offer_equipment", GearPackKey),
            TechGiftBtn = Offer(left, "TechGiftBtn", "offer_enchantment", RunePackKey),
            MouthCardBtn = monthCard,
            IsVipBtnFlag = monthCard.RectTransform.Icon(Place.TopLeft(60, 60, 4, -6), Art.Tick).Hidden(),
            OfflineGiftBtn = Offer(right, "OfflineGiftBtn", "offer_offline", IdleGoldKey),
            SoldierList = TroopStripView.Create(page, Place.AcrossBottom(120, 462)),
            jinbizhufuBtn = Boost(page, Place.BottomLeft(190, 200, 36, 236), "jinbizhufuBtn", "boost_gold", BlessingKey),
            shiqi_angyangBtn = Boost(page, Place.BottomRight(190, 200, 36, 236), "shiqi_angyangBtn", null, MoraleKey),
            StartBtn = PageButton(start.Pressable(clicks: false)),
            StartBtnEnargyImg = cost.Icon(Place.Sized(60, 60), Art.Energy).Transform,
            StartBtnEnargyText = cost.Label(Place.Sized(0, 60), "", 48).FitWidth(),
        });
    }

    private static void CreateSky(Transform page)
    {
        page.Picture(Place.Fill(), Art.SkyBackground);
        var sky = page.Box(Place.Fill(), "Sky").Add(new Mask()).RectTransform;
        sky.Rays(Place.Center(1700, 1700, y: 60), Color.White.WithAlpha(0.2f));
        ReadOnlySpan<(float Width, float X, float Y, float Speed)> clouds =
            [(300, -400, 520, 9), (220, 380, 600, 6), (380, 330, 130, 13), (260, -330, -190, 10), (340, 250, -280, 15)];
        foreach (var (width, x, y, speed) in clouds)
        {
            sky.Icon(Place.Center(width, width, x, y), Art.Cloud, Color.White.WithAlpha(0.3f))
                .Object.Add(new DriftingCloud { UnitsPerSecond = speed });
        }

        sky.Picture(Place.AcrossBottom(420, Theme.TabBarHeight - 20), "cloud_bank", atlas: Art.LargeAtlas);
    }

    private static RedPointButton Offer(Transform column, string name, string icon, int captionKey)
    {
        var tile = column.HitArea(Place.Sized(OfferSize.X, OfferSize.Y), name);
        tile.Picture(Place.Top(136, 136, y: 8), Art.Circle, Theme.Ink.WithAlpha(0.3f));
        tile.Icon(Place.Top(144, 144), icon);
        tile.Label(Place.AcrossBottom(42, 0, -10), captionKey, 32);
        return PageButton(tile.Pressable()).WithBadge().Hidden();
    }

    private static BoostButton Boost(Transform page, Place place, string name, string? icon, int captionKey)
    {
        var root = page.Box(place, name);
        var glow = root.Rays(Place.Center(380, 380), Theme.Gold).Hidden();
        var face = root.ButtonFace(Place.Fill(), ButtonColor.Blue).RectTransform;
        var picture = face.Icon(Place.Top(146, 146, y: -8), icon);
        var captionPlace = Place.AcrossBottom(44, 22, 8);
        return root.Add(new BoostButton
        {
            Button = PageButton(face.Pressable()),
            Icon = picture,
            Glow = glow,
            NameT = face.Label(captionPlace, captionKey, 34),
            TimerT = Countdown(face, captionPlace).Hidden(),
        });
    }

    private static Text Countdown(Transform parent, Place place) =>
        parent.Label(place, "", 32, color: Theme.Green).With(text => text.Wraps = false);

    private static Button PageButton(Button button) => button.With(it => it.Object.Add(new DisableButtonOnPan_MainMenu()));
}
