/*
 * Builds the whole results screen in code and returns the EndPanel component that holds references
 * to its changing parts. Create makes an inactive root, lays a paper sheet, a banner, a row of
 * buttons and a celebration on it, and calls the private helpers for the loot strip, the prizes,
 * the standings and the rank card. Texts start empty and several pictures start without a sprite,
 * because the components that receive them fill them in later. Children are added in the order in
 * which rows and columns show them, so moving a statement also moves its element.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the results screen.</summary>
public static class EndPanelView
{
    private const int PlaceKey = 2616;
    private const int GemsSpentKey = 2617;
    private const int RankPointsKey = 2618;
    private const int StandingRows = 4;
    private const float Width = 1000;
    /// <summary>
    /// The sheet's own padding is 0 at the sides, so the side margins come from its rows being this
    /// much narrower than the sheet.
    /// </summary>
    private const float InnerWidth = Width - 2 * Theme.Margin;

    public static EndPanel Create(Transform parent)
    {
        // Everything below hangs from this inactive box, so nothing shows until it is activated.
        var root = parent.Box(Place.Fill(), nameof(EndPanel), active: false);
        root.Panel(Place.Fill(), Art.NightBackground, Color.White.WithAlpha(0.96f));
        var light = root.Rays(Place.Top(1500, 1500, y: -420), Theme.Gold.WithAlpha(0.5f));
        // The height of 0 is only a start: FitHeight lets the content decide it, and the top pivot
        // makes the sheet grow downwards while its upper edge stays put.
        var sheet = root.Panel(Place.Top(Width, 0, y: 530).PivotAt(Anchor.Top), Art.PopupPaper);
        sheet.Add(new ColumnLayout { Spacing = 20, Padding = new Padding(0, 84, 0, 54) });
        sheet.FitHeight();
        var banner = root.Picture(Place.Top(920, 540, y: 60), null);
        var title = banner.RectTransform.Label(Place.Bottom(640, 124, y: 44), "", 100);

        var place = sheet.Row(Place.Sized(InnerWidth, 60), spacing: 18);
        place.InkLabel(Place.Sized(0, 60), PlaceKey, 46, color: Theme.Brown).FitWidth();
        // Also grows with its content: four rows of 104 with three gaps of 10 come to 446.
        var standings = sheet.Column(Place.Sized(InnerWidth, 0), spacing: 10).FitHeight();
        var rank = sheet.Panel(Place.Sized(InnerWidth, 210), Art.Inset);
        rank.InkLabel(Place.TopRight(260, 50, 160, 44), RankPointsKey, 34, Anchor.Right, Theme.Brown);
        var loot = CreateLoot(sheet);
        // Kept in a local because it is needed twice below, as the amount's text and as the way to
        // its row, where the doubling icon goes.
        var gold = Prize(loot, Art.Gold, Theme.Gold);

        var buttons = root.Row(Place.Bottom(Width, 170, y: 90), Theme.Margin);
        var back = buttons.Button(Place.Sized(480, 170), ButtonColor.Green, CommonTexts.Collect, 60).Named("BackBtn");
        var (video, doubled) = buttons.DoublingButton(Place.Sized(480, 170), RewardedPlacement.GameOverDouble);

        // Has its own switch, separate from the root's, so the comet and confetti stay off when
        // the panel appears until this box is activated too.
        var celebration = root.Box(Place.Top(0, 0, y: 300), "Celebration", active: false);
        celebration.Comet(Place.Center(960, 560, y: -20), secondsPerLap: 3);
        celebration.Particles(Place.Center(0, 0), FixedEffects.Confetti);

        // Initializers run from top to bottom, so the parts created here join their rows after
        // those made above: the place number follows its caption, the doubling icon follows the
        // gold amount, and the line about spent gems closes the sheet.
        return root.Add(new EndPanel
        {
            canvasGroup = root.Add(new CanvasGroup()),
            BGImg = banner,
            VictoryLight = light,
            Celebration = celebration.Object,
            SortTitleNameT = title,
            VictoryGradient = title.Gradient(Color.White, Theme.Gold),
            mySortT = place.InkLabel(Place.Sized(0, 60), "", 54).FitWidth(),
            Standings = [.. Enumerable.Range(0, StandingRows).Select(_ => CreateStanding(standings))],
            LevelBar = CreateRankBar(rank),
            addScoreT = rank.Label(Place.TopRight(120, 80, 34, 26), "", 58, Anchor.Right),
            GetGoldT = gold,
            DoubleGoldImg = gold.Transform.Parent!.Icon(Place.Sized(110, 78), null).Hidden(),
            GetGemT = Prize(loot, Art.Gem, Color.White),
            GemAwardFinishTipsT = sheet.InkLabel(Place.Sized(InnerWidth, 40), GemsSpentKey, 32, color: Theme.Brown).Hidden(),
            BackStartBtn = back,
            DoubleBtn = video,
            doubleCountT = doubled,
        });
    }

    /// <summary>
    /// Returns the row that takes the prizes, not the panel around it; the row comes after the
    /// light so that the prizes lie over the rays.
    /// </summary>
    private static RectTransform CreateLoot(Transform sheet)
    {
        var stage = sheet.Panel(Place.Sized(InnerWidth, 190), Art.NightPanel);
        // The rays are 1100 across in a panel only 190 high, so a mask clips them to the panel's
        // inside.
        var light = stage.Box(Place.Fill(8)).Add(new Mask()).RectTransform;
        light.Rays(Place.Center(1100, 1100), Theme.Blue.WithAlpha(0.22f));
        return stage.Row(Place.Fill(), spacing: 70);
    }

    /// <summary>
    /// The row starts with no width and is fitted to its icon and amount. Only the text is
    /// returned; Create reaches the row as the text's parent, so the text must stay a direct child
    /// of it.
    /// </summary>
    private static Text Prize(Transform loot, string icon, Color color)
    {
        var row = loot.Row(Place.Sized(0, 120), spacing: 14);
        row.Add(new SizeFitter { FitsWidth = true });
        row.Icon(Place.Sized(112, 112), icon);
        return row.Label(Place.Sized(0, 100), "", 76, color: color).FitWidth(300);
    }

    private static OverSortItem CreateStanding(Transform list)
    {
        var row = list.Picture(Place.Sized(InnerWidth, 104), Art.Inset).RectTransform;
        var highlight = row.Picture(Place.Fill(), Art.OutlinedPanel, Theme.Gold);
        var medal = row.Icon(Place.Left(92, 92, 18), null);
        // The name's box clears its neighbours: the shield ends at 124 + 68 = 192, inside the 208
        // left free, and the score takes 36 + 150 = 186 of the 190 at the right. Tags are off for
        // names, so markup in a player's name shows as plain characters.
        return row.Add(new OverSortItem
        {
            Highlight = highlight,
            Medal = medal,
            sortT = medal.RectTransform.Label(Place.Center(70, 56, y: -3), "", 38),
            teamImg = row.Icon(Place.Left(68, 68, 124), "team_shield"),
            nameT = row.InkLabel(Place.Fill(208, 6, 190, 6), "", 44, Anchor.Left).With(name => name.ReadsTags = false),
            powerT = row.InkLabel(Place.Right(150, 70, 36), "", 44, Anchor.Right),
        });
    }

    private static RankBar CreateRankBar(RectTransform card)
    {
        var bar = card.Bar(Place.BottomRight(662, 60, 34, 34));
        var badge = card.Icon(Place.Left(170, 170, 26, 6), null);
        // Score and goal are two labels without a gap, so they read as one figure while the score
        // can change alone.
        var figures = bar.RectTransform.Row(Place.Fill(), spacing: 0);
        return card.Add(new RankBar
        {
            LevelImg = badge,
            myLevelT = badge.RectTransform.PlateLabel(Place.AcrossBottom(50, -8), "", 40),
            LevelNameT = card.InkLabel(Place.TopLeft(260, 70, 224, 32), "", 54, Anchor.Left),
            myLevelSliderImg = bar,
            myScoreT = figures.Label(Place.Sized(0, 50), "", 36).FitWidth(),
            GoalT = figures.Label(Place.Sized(0, 50), "", 36).FitWidth(),
        });
    }
}
