/*
 * Builds the matching screen in two stages. Create makes the fixed scenery, the text line and the
 * tip once, and passes MatchingPanel an empty table at the arena's centre. CreateSeats is called
 * by MatchingPanel.StartMatch, when the number of teams is known, and spreads that many banners
 * evenly over an ellipse around the table. The seats come back in team order, so the caller can
 * fill them by index.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the matching screen: the kings' banners around the arena, with the player's at its foot.</summary>
public static class MatchingPanelView
{
    public const string MatchingSprite = "match_waiting";
    public const string MatchedSprite = "match_ready";

    /// <summary>Up to this many banners fit around the arena at their full size.</summary>
    private const int RoomySeatCount = 8;
    private const float CrowdedSeatScale = 0.75f;

    private static readonly Vector2 RoomyOrbit = new(370, 430);
    private static readonly Vector2 CrowdedOrbit = new(410, 490);
    private static readonly Color EmptyBanner = Color.Rgb(0x47528f);

    public static MatchingPanel Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(MatchingPanel), active: false);
        root.Panel(Place.Fill(), Art.NightBackground);
        var middle = root.Box(Place.Center(0, 0, y: 50));
        middle.Rays(Place.Center(2300, 2300), Theme.Blue.WithAlpha(0.2f));
        middle.Picture(Place.Center(1300, 1300), Art.Glow, Theme.Blue.WithAlpha(0.4f));
        middle.BattlePicture(Place.Center(760, 860, y: -20), "match_arena");
        var emblem = middle.Icon(Place.Center(220, 220), Art.Power);
        // The pulse loops without end; MatchingPanel only hides the emblem when the countdown
        // starts and shows it again for a new match.
        emblem.Transform.TweenScale(1.1f, 0.45f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);

        var line = root.BattlePicture(Place.Top(1000, 170, y: 90), MatchingSprite);
        var tip = root.Panel(Place.AcrossBottom(220, 80, Theme.Margin));
        tip.Icon(Place.BottomLeft(270, 270, 6, 16), "Soldier1_preview");
        // The seats' table has no size and sits at the centre of the arena's group, so seat
        // positions are plain offsets from there.
        return root.Add(new MatchingPanel
        {
            Emblem = emblem,
            Table = middle.Box(Place.Center(0, 0), "Seats"),
            timeT = middle.Label(Place.Center(340, 340, y: 10), "", 260, color: Theme.Gold),
            matchTipBgImg = line,
            matchTipT = line.RectTransform.Label(Place.Fill(110, 10, 110, 52), "", 62),
            all_tipT = tip.InkLabel(Place.Fill(290, 20, Theme.Margin, 28), "", 44, Anchor.Left),
        });
    }

    public static MatchingSeat[] CreateSeats(Transform table, int count)
    {
        table.DestroyChildren();
        // Eight banners still count as roomy. With nine, each shrinks from 200 by 236 to 150 by
        // 177 and the orbit widens to 410 by 490.
        bool isCrowded = count > RoomySeatCount;
        var (orbit, scale) = isCrowded ? (CrowdedOrbit, CrowdedSeatScale) : (RoomyOrbit, 1);
        // Names get a layer of their own instead of hanging from their banners, so a banner's pop
        // in MatchingSeat.Take doesn't scale its name.
        var (banners, names) = (table.Box(Place.Fill()), table.Box(Place.Fill()));
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            // Seat 0 lands at the foot, as sin 0 = 0 and cos 0 = 1 give (0, -430) on the roomy
            // orbit. The rest follow clockwise: of four seats, seat 1 has the angle Tau / 4 and
            // lands at (-370, 0), on the left.
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / count);
            return CreateSeat(banners, names, -new Vector2(sin, cos) * orbit, scale);
        })];
    }

    private static MatchingSeat CreateSeat(Transform banners, Transform names, Vector2 at, float scale)
    {
        // Banner and name share no parent below the table, so both take the position from at; the
        // name sits 108 scaled units lower.
        var banner = banners.BattlePicture(Place.Center(200 * scale, 236 * scale, at.X, at.Y), "match_banner", EmptyBanner);
        var rect = banner.RectTransform;
        return rect.Add(new MatchingSeat
        {
            Banner = banner,
            Vacancy = rect.Label(Place.Fill(0, 0, 0, 24), "?", 110 * scale, color: Theme.Mist),
            King = rect.BattlePicture(Place.Center(150 * scale, 170 * scale, y: 20 * scale), "match_king").Hidden(),
            NameT = names.NameLabel(Place.Center(290 * scale, 48, at.X, at.Y - 108 * scale), 40 * scale),
        });
    }
}
