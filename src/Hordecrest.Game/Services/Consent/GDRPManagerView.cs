/*
 * Builds the scene objects for the consent dialog and hands them to a new GDRPManager, which
 * drives them afterwards. Create lays out a window with four stacked pages and two buttons shared
 * by them all; the Fill methods draw each page, and two of them return the control that the
 * manager needs. Positions are fixed numbers, so a change to one height usually means moving what
 * lies below it. CreateLink is called later, by GDRPManager.Init, once for each partner.
 */
namespace Hordecrest.Game.Services;

/// <summary>Lays out the consent dialog on a layer above the popups, and its reminder beneath them.</summary>
public static class GDRPManagerView
{
    private const int SortingOrder = 70;
    private const string PrivacyIcon = "icon_privacy";

    private const int TitleKey = 3620;
    private const int WelcomeHeadingKey = 3621;
    private const int WelcomeKey = 3622;
    private const int NothingSentKey = 3623;
    private const int PurposesKey = 3624;
    private const int AdsPurposeKey = 3625;
    private const int StatisticsPurposeKey = 3626;
    private const int SupportPurposeKey = 3627;
    private const int PartnersKey = 3628;
    private const int ChoiceHeadingKey = 3629;
    private const int TermsReadKey = 3630;
    /// <summary>
    /// A text key, not to be mixed up with GDRPManager.ConsentKey, which names the stored answer.
    /// </summary>
    private const int ConsentKey = 3631;
    private const int WithdrawKey = 3632;
    private const int RefusedHeadingKey = 3633;
    private const int RefusedKey = 3634;

    /// <summary>
    /// Used both for a partner's row and for the grid cell that holds it, so the two must change
    /// together.
    /// </summary>
    private static readonly Vector2 LinkSize = new(406, 84);

    /// <summary>
    /// The dialog starts inactive and is shown by GDRPManager.Open.
    /// </summary>
    public static GDRPManager Create()
    {
        var root = Canvas.Create(nameof(GDRPManager), SortingOrder).RectTransform;
        var dialog = root.Box(Place.Fill(), nameof(GDRPManager.GDRP), active: false);
        dialog.Panel(Place.Fill(), Art.Solid, PopupPanelBase.BackdropColor);
        var window = dialog.Panel(Place.Center(960, 1460, y: -20), Art.PopupPaper);
        window.Add(new PopIn());
        window.Ribbon(Place.Top(700, 140, y: -58), TitleKey);

        // All pages fill the same area and leave 370 at the bottom for the shared buttons. They
        // start active; GDRPManager.Init hides them before one is opened.
        RectTransform Page(int step) => window.Box(Place.Fill(50, 110, 50, 370), "Step " + step.ToText());
        // The order is the step order, since GDRPManager finds a page at index step - 1. Swapping
        // two pages here would pair them with the wrong button texts and actions.
        RectTransform[] pages = [Page(1), Page(2), Page(3), Page(4)];
        FillWelcome(pages[0]);
        FillRefused(pages[3]);
        // Pages 2 and 3 are filled inside the initializer because their Fill methods return the
        // list content and the consent switch. The buttons get empty texts here, as OpenStep sets
        // them for each step.
        return root.Add(new GDRPManager
        {
            GDRP = dialog.Object,
            StepPages = [.. pages.Select(page => page.Object)],
            UrlLisContent = FillPartners(pages[1]),
            toggle3_2 = FillChoice(pages[2]),
            button1 = window.Button(Place.Bottom(760, Theme.ButtonHeight, y: 206), ButtonColor.Gold, "").Named("button1"),
            button2 = window.Button(Place.Bottom(760, 116, y: 68), ButtonColor.Blue, "", 46).Named("button2"),
            TipsPageBtn = CreateReminder(),
        });
    }

    /// <summary>
    /// The label and link are left blank until LinkText.Init sets them. The label's right inset of
    /// 62 clears the arrow, which takes 20 + 38 = 58.
    /// </summary>
    public static LinkText CreateLink(Transform parent)
    {
        var row = parent.Panel(Place.Sized(LinkSize.X, LinkSize.Y), Art.OutlinedPanel);
        return row.Add(new LinkText
        {
            Label = row.InkLabel(Place.Fill(24, 4, 62, 4), "", 34, Anchor.Left),
            Arrow = row.Icon(Place.Right(38, 38, 20), Art.ArrowRight),
            Button = row.Pressable(),
        });
    }

    private static Button CreateReminder()
    {
        // Hangs under the popup root and not under the dialog's own canvas, so it can stay visible
        // while the dialog is closed. UIManager must exist before Create is called.
        var reminder = UIManager.It.PopupPanelRoot.IconButton(
            Place.Left(80, 84, Theme.Margin, -420), ButtonColor.Blue, PrivacyIcon);
        // Starts hidden, so that it doesn't show before GDRPManager knows whether consent applies;
        // TryShowTopTipsGo reveals it.
        return reminder.Named(nameof(GDRPManager.TipsPageBtn)).Hidden();
    }

    private static void FillWelcome(RectTransform page)
    {
        var scene = Illustration(page, 400);
        scene.Icon(Place.Center(270, 270, -280, -30), "soldier1");
        scene.Icon(Place.Center(270, 270, 280, -30), "soldier2");
        scene.Icon(Place.Center(290, 290), PrivacyIcon);
        Heading(page, 424, WelcomeHeadingKey);
        page.InkLabel(Place.AcrossTop(290, 510, 10), WelcomeKey, 42);
        Note(page, NothingSentKey);
    }

    /// <summary>
    /// Returns the grid inside the scrolling list, which is still empty; GDRPManager.Init adds the
    /// partners to it.
    /// </summary>
    private static RectTransform FillPartners(RectTransform page)
    {
        page.InkLabel(Place.AcrossTop(56), PurposesKey, 42, Anchor.Left, Theme.Orange);
        // Rows are 76 high and 88 apart, at 68, 156 and 244, so the last ends at 320, above the
        // partners heading at 346.
        foreach (var (index, purpose) in new[] { AdsPurposeKey, StatisticsPurposeKey, SupportPurposeKey }.Index())
            Option(page.Box(Place.AcrossTop(76, 68 + 88 * index)), purpose).IsOn = true;

        page.InkLabel(Place.AcrossTop(56, 346), PartnersKey, 42, Anchor.Left, Theme.Orange);
        var list = page.Panel(Place.Fill(0, 412, 0, 0), Art.Inset).ScrollColumn(Place.Fill(16));
        // The page is 960 - 2 * 50 = 860 wide and the inset leaves 828; two cells of 406 with a
        // gap of 12 take 824. FitHeight lets the content grow with the rows so that the column can
        // scroll.
        return list.Content.Grid(Place.AcrossTop(0), 2, LinkSize, 12).FitHeight();
    }

    private static Toggle FillChoice(RectTransform page)
    {
        Illustration(page, 280).Icon(Place.Center(220, 220), PrivacyIcon);
        Heading(page, 300, ChoiceHeadingKey);
        Option(page.Panel(Place.AcrossTop(170, 396), Art.Inset).Box(Place.Fill(30, 12, 24, 12)), TermsReadKey);
        // This is the switch that GDRPManager.Accept reads, so it is the one returned. Its panel
        // starts at 586, which is 20 below the end of the one above (396 + 170).
        var consent = Option(page.Panel(Place.AcrossTop(220, 586), Art.Inset).Box(Place.Fill(30, 12, 24, 12)), ConsentKey);
        Note(page, WithdrawKey);
        return consent.Named(nameof(GDRPManager.toggle3_2));
    }

    private static void FillRefused(RectTransform page)
    {
        var scene = Illustration(page, 400);
        scene.Icon(Place.Center(340, 340, -110), "soldier13");
        scene.Icon(Place.Center(220, 220, 170, -30), Art.Lock);
        Heading(page, 424, RefusedHeadingKey);
        page.InkLabel(Place.AcrossTop(290, 510, 10), RefusedKey, 42);
        Note(page, WithdrawKey);
    }

    /// <summary>
    /// Draws the panel at the top of a page and returns it, so that the caller can add its icons
    /// over the rays. The heading must start below the given height: 400 goes with 424, and 280
    /// with 300.
    /// </summary>
    private static RectTransform Illustration(RectTransform page, float height)
    {
        var scene = page.Panel(Place.AcrossTop(height), Art.NightPanel);
        scene.Rays(Place.Center(height - 20, height - 20), Theme.Blue.WithAlpha(0.45f));
        return scene;
    }

    private static void Heading(RectTransform page, float y, int key) =>
        page.InkLabel(Place.AcrossTop(76, y), key, 56, color: Theme.Orange);

    private static void Note(RectTransform page, int key) =>
        page.InkLabel(Place.AcrossBottom(130, 10, 30), key, 36, color: Theme.Brown);

    /// <summary>
    /// The text starts at 104 to clear the check box, which is 76 wide. The caller gets the toggle
    /// and may set or name it.
    /// </summary>
    private static Toggle Option(RectTransform row, int key)
    {
        row.InkLabel(Place.Fill(104, 0, 0, 0), key, 40, Anchor.Left);
        return row.CheckBox(Place.Left(76, 76));
    }
}
