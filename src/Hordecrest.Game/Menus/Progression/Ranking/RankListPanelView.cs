/*
 * Builds the ranking page as three bands: a header with the podium, the scrolling list, and the
 * player's own line at the foot. The podium's entries are made by CreateLeader, which
 * RankingListUI calls for each leader. A notice covers the list's area, and RankListPanel shows it
 * while there are no rows.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the weekly ranking page.</summary>
public static class RankListPanelView
{
    private const int TitleKey = 3670;
    private const int RuleKey = 3671;
    private const int EmptyKey = 3672;
    private const int EmptyHintKey = 3673;
    private const float HeaderHeight = 540;
    /// <summary>
    /// The own line is 148 high and stands 52 above the edge, so it ends at 200 and leaves a gap of
    /// 10 below the list.
    /// </summary>
    private const float OwnLineRoom = 210;

    private static readonly Color Silver = Color.Rgb(0xe3e9fb);
    private static readonly Color Bronze = Color.Rgb(0xf5b57a);

    public static RankListPanel Create(RectTransform page)
    {
        var area = page.Box(StartBasePanel.FreeArea);
        // It starts 70 down and is 540 - 80 = 460 high, so it ends at 530, just above the list
        // that begins at HeaderHeight.
        var header = area.Panel(Place.AcrossTop(HeaderHeight - 80, 70, Theme.Margin), Art.NightPanel);
        header.Rays(Place.Center(430, 430, y: 10), Theme.Gold.WithAlpha(0.35f));
        // The bottom inset of 74 keeps the podium clear of the rule text, which reaches up to 16 +
        // 52 = 68.
        var podium = header.Box(Place.Fill(20, 0, 20, 74));
        header.Label(Place.AcrossBottom(52, 16, 20), RuleKey, 34, color: Theme.Mist);
        var list = area.ScrollColumn(Place.Fill(0, HeaderHeight, 0, OwnLineRoom), 14, new Padding(0, 14, 0, 14));
        var empty = CreateEmptyNotice(area, header);
        area.Ribbon(Place.Top(700, 140, y: 6), TitleKey);

        var own = area.Panel(Place.AcrossBottom(148, 52, Theme.Margin), Art.OutlinedPanel, Theme.Blue);
        var (badge, level) = RankListItemView.CreateLevel(own);
        own.Label(Place.TopRight(240, 44, 36, 20), CommonTexts.Score, 34, Anchor.Right);
        return page.Add(new RankListPanel
        {
            Content = list.Content,
            Leaders = podium.Add(new RankingListUI { Unit = CreateLeader }),
            EmptyNotice = empty,
            MyrankT = own.Label(Place.Left(144, 80, 24), "", 56),
            MyLevelImg = badge,
            MyLevelT = level,
            MyNameT = own.Label(Place.Left(400, 80, 310), "", 48, Anchor.Left).With(text => text.ReadsTags = false),
            MyScoreT = own.Label(Place.TopRight(240, 64, 36, 62), "", 52, Anchor.Right, Theme.Gold),
        });
    }

    private static Text CreateLeader(Transform podium, int rank)
    {
        // First place stands highest in the middle, second to its left and third to its right. The
        // last arm serves rank 3, as the panel passes on no more than three rows. Steps are 312
        // wide and 316 apart, which leaves a gap of 4.
        var (x, height, color) = rank switch
        {
            1 => (0, 140, Theme.Gold),
            2 => (-316, 114, Silver),
            _ => (316, 96, Bronze),
        };
        var step = podium.Picture(Place.Bottom(312, height, x), "podium", color).RectTransform;
        step.Icon(Place.Top(190, 190, y: -178), "soldier13");
        var medal = step.Icon(Place.Top(84, 84, 104, -80), RankListItem.BadgeOf(rank));
        medal.RectTransform.Label(Place.Center(60, 50, y: -3), rank.ToText(), 36);
        return step.InkLabel(Place.Center(272, 54, y: -12), "", 42);
    }

    private static SceneObject CreateEmptyNotice(RectTransform area, RectTransform header)
    {
        var notice = area.Box(Place.Fill(), "Empty");
        // This icon sits in the header, where the podium is bare when there are no leaders; for a
        // header 460 high it starts about 153 down.
        notice.Icon(Place.Top(280, 280, y: header.Height / 3), "tab_ranking");
        // The insets repeat those of the list plus 14, so a change to the bands moves both
        // together.
        var camp = notice.Panel(Place.Fill(Theme.Margin, HeaderHeight + 14, Theme.Margin, OwnLineRoom + 14), Art.Well);
        camp.Icon(Place.Center(340, 340, -110, 130), "soldier1");
        camp.Icon(Place.Center(230, 230, 160, 80), "campfire");
        camp.Label(Place.Center(900, 80, y: -120), EmptyKey, 60);
        camp.Label(Place.Center(820, 110, y: -220), EmptyHintKey, 40, color: Theme.Mist);
        // The whole notice is returned as one object, so the panel can switch it with a single
        // call.
        return notice.Object;
    }
}
