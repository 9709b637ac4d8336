/*
 * Builds the widgets and wires their parts; what they say is left mostly to the components. Create
 * makes the news band and the toast at once, but hands the manager delegates for numbers and spell
 * names, so that these can be built as they are needed, under a box of their own. CreateNotice is
 * a separate entry with its own parent.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the texts over a battle: the news band, the equipment toast, rising texts and the notice.</summary>
public static class BattleTextsView
{
    private const int AwakenedKey = 514;
    private const string Band = "news_band";

    public static BattlefieldTextManager Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(BattlefieldTextManager));
        var rising = root.Box(Place.Fill(), "Rising texts");
        return root.Add(new BattlefieldTextManager
        {
            Numbers = new(() => CreateNumber(rising)),
            SpellNames = new(() => CreateSpellName(rising)),
            Tip = CreateTip(root),
            buffReachPanel = CreateToast(root),
        });
    }

    public static TipsInGame CreateNotice(Transform parent)
    {
        var band = parent.Picture(Place.AcrossTop(200, 560, Theme.Margin), Art.NightPanel)
            .Named(nameof(TipsInGame)).RectTransform;
        return band.Add(new TipsInGame
        {
            CG = band.Add(new CanvasGroup { Alpha = 0 }),
            text = band.Label(Place.Fill(Theme.Margin, 14, Theme.Margin, 18), "", 42),
        });
    }

    private static BattlefieldText CreateTip(Transform parent)
    {
        // The band is unseen until BattlefieldText.Init raises its alpha. Tags are off, so markup
        // inside a message does not change how it looks.
        var band = parent.BattlePicture(Place.AcrossTop(72, 372), Band).Named(nameof(BattlefieldText)).RectTransform;
        return band.Add(new BattlefieldText
        {
            canvasGroup = band.Add(new CanvasGroup { Alpha = 0 }),
            text = band.Label(Place.Fill(60, 2, 60, 6), "", 38).With(text => text.ReadsTags = false),
        });
    }

    private static buffReachText CreateToast(Transform parent)
    {
        // Starts inactive, unlike the two bands, which are active at an alpha of 0. The component
        // receives only the icon and the title, since the line below them has fixed words.
        var root = parent.Box(Place.TopRight(480, 100, Theme.Margin, 256), nameof(buffReachText), active: false);
        root.Add(new PopIn());
        root.Picture(Place.Fill(), Art.NightPanel).BorderScale = 0.7f;
        root.Rays(Place.Left(150, 150, -22), Theme.Gold);
        root.Label(Place.Fill(106, 50, 16, 12), AwakenedKey, 30, Anchor.Left);
        return root.Add(new buffReachText
        {
            canvasGroup = root.Add(new CanvasGroup()),
            iIcon = root.EquipIcon(Place.Left(76, 76, 15), side: 76),
            titleT = root.Label(Place.Fill(106, 8, 16, 46), "", 36, Anchor.Left, Theme.Gold),
        });
    }

    private static BattleNumText CreateNumber(Transform parent)
    {
        // The label gets neither size nor colour here, because BattleNumText.Init sets both for
        // each number.
        var root = parent.Box(Place.Point(240, 60), nameof(BattleNumText), active: false);
        return root.Add(new BattleNumText
        {
            canvasGroup = root.Add(new CanvasGroup()),
            text = root.Label(Place.Fill(), ""),
            ReduceDamgeMask = root.BattlePicture(Place.Center(76, 28), "number_strike"),
        });
    }

    private static BattleTextEffect CreateSpellName(Transform parent)
    {
        // BattleTextEffect.Init sets only the words and colour, so the size is fixed here. The
        // label has to go on reading tags, as the player's own spells arrive wrapped in a colour
        // tag.
        var root = parent.Box(Place.Point(640, 90), nameof(BattleTextEffect), active: false);
        return root.Add(new BattleTextEffect
        {
            canvasGroup = root.Add(new CanvasGroup()),
            text = root.Label(Place.Fill(), "", BattleTextEffect.FontSize),
        });
    }
}
