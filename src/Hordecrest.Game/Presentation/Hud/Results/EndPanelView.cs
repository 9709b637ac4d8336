namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the results screen.</summary>
public static class EndPanelView
{
    private const int PlaceKey = 2616;
    private const int GemsSpentKey = 2617;
    private const int RankPointsKey = 2618;
    private const int StandingRows = 4;
    private const float Width = 920;

    public static EndPanel Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(EndPanel), active: false);
        root.Panel(Place.Fill(), Art.NightBackground, Color.White.WithAlpha(0.93f));
        var light = root.Rays(Place.Top(1500, 1500, y: -420), Theme.Gold.WithAlpha(0.5f));
        var banner = root.Picture(Place.Top(Width, 540, y: 50), null);
        var title = banner.RectTransform.Label(Place.Bottom(640, 124, y: 44), "", 100);

        var sheet = root.Column(Place.Top(Width, 1040, y: 610), spacing: 26, Anchor.Center);
        var place = sheet.Row(Place.Sized(Width, 64), spacing: 18);
        place.Label(Place.Sized(0, 64), PlaceKey, 48, color: Theme.Mist).FitWidth();
        var standings = sheet.Column(Place.Sized(Width, 0), spacing: 12).FitHeight();
        var rank = sheet.Panel(Place.Sized(Width, 220));
        rank.InkLabel(Place.TopRight(260, 50, 170, 44), RankPointsKey, 34, Anchor.Right, Theme.Brown);
        var loot = sheet.Panel(Place.Sized(Width, 180)).Row(Place.Fill(0, 0, 0, 8), spacing: 70);
        var gold = Prize(loot, Art.Gold, Theme.Gold);

        var buttons = root.Row(Place.Bottom(Width, 170, y: 80), Theme.Margin);
        var back = buttons.Button(Place.Sized(400, 170), ButtonColor.Green, CommonTexts.Collect, 60).Named("BackBtn");
        var (video, doubled) = buttons.DoublingButton(Place.Sized(480, 170), RewardedPlacement.GameOverDouble);

        var celebration = root.Box(Place.Top(0, 0, y: 300), "Celebration", active: false);
        celebration.Comet(Place.Center(960, 560, y: -20), secondsPerLap: 3);
        celebration.Particles(Place.Center(0, 0), FixedEffects.Confetti);

        return root.Add(new EndPanel
        {
            canvasGroup = root.Add(new CanvasGroup()),
            BGImg = banner,
            VictoryLight = light,
            Celebration = celebration.Object,
            SortTitleNameT = title,
            VictoryGradient = title.Gradient(Color.White, Theme.Gold),
            mySortT = place.Label(Place.Sized(0, 64), "", 56).FitWidth(),
            Standings = [.. Enumerable.Range(0, StandingRows).Select(_ => CreateStanding(standings))],
            LevelBar = CreateRankBar(rank),
            addScoreT = rank.Label(Place.TopRight(130, 80, 34, 26), "", 64, Anchor.Right),
            GetGoldT = gold,
            DoubleGoldImg = gold.Transform.Parent!.Icon(Place.Sized(110, 78), null).Hidden(),
            GetGemT = Prize(loot, Art.Gem, Color.White),
            GemAwardFinishTipsT = sheet.Label(Place.Sized(Width, 48), GemsSpentKey, 36, color: Theme.Mist).Hidden(),
            BackStartBtn = back,
            DoubleBtn = video,
            doubleCountT = doubled,
        });
    }

    private static Text Prize(Transform loot, string icon, Color color)
    {
        var row = loot.Row(Place.Sized(0, 120), spacing: 14);
        row.Add(new SizeFitter { FitsWidth = true });
        row.Icon(Place.Sized(112, 112), icon);
        return row.Label(Place.Sized(0, 100), "", 76, color: color).FitWidth(300);
    }

    private static OverSortItem CreateStanding(Transform list)
    {
        var row = list.Picture(Place.Sized(Width, 96), Art.NightPanel).RectTransform;
        var highlight = row.Picture(Place.Fill(), Art.ButtonFace(ButtonColor.Blue)).With(face => face.BorderScale = 0.8f);
        return row.Add(new OverSortItem
        {
            Highlight = highlight,
            sortT = row.Label(Place.Left(90, 70, 14, 4), "", 50, color: Theme.Gold),
            teamImg = row.Icon(Place.Left(68, 68, 108, 3), "team_shield"),
            nameT = row.Label(Place.Fill(196, 6, 190, 14), "", 44, Anchor.Left).With(name => name.ReadsTags = false),
            powerT = row.Label(Place.Right(150, 70, 36, 4), "", 44, Anchor.Right),
        });
    }

    private static RankBar CreateRankBar(RectTransform card)
    {
        var bar = card.Bar(Place.BottomRight(660, 60, 40, 42));
        var badge = card.Icon(Place.Left(186, 186, 22, 6), null);
        return card.Add(new RankBar
        {
            LevelImg = badge,
            myLevelT = badge.RectTransform.Label(Place.AcrossBottom(64, 2), "", 56),
            LevelNameT = card.InkLabel(Place.TopLeft(260, 70, 224, 32), "", 54, Anchor.Left),
            myLevelSliderImg = bar,
            myScoreT = bar.RectTransform.Label(Place.Fill(), "", 36),
        });
    }
}
