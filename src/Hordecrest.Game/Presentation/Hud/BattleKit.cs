namespace Hordecrest.Game.Presentation;

/// <summary>The pieces that the widgets over a battle share. None of them catches the pointer.</summary>
public static class BattleKit
{
    public const string Atlas = "InBattle";

    private const int LevelKey = 41;

    public static Image BattlePicture(this Transform parent, Place place, string? sprite, Color? tint = null) =>
        parent.Picture(place, sprite, tint, Atlas);

    /// <summary>A line that shows a name as it was typed, and shrinks as far as the longest name needs.</summary>
    public static Text NameLabel(this Transform parent, Place place, float size, Vector2? align = null) =>
        parent.Label(place, "", size, align)
            .With(text => (text.ReadsTags, text.Wraps, text.MinFontSize) = (false, false, size / 2));

    /// <summary>An equipment's square card, with a count across its lower edge and a level across its upper.</summary>
    public static UIIcon EquipIcon(this Transform parent, Place place, float side)
    {
        const float NarrowestCaptionSize = 22, LevelWidth = 64;
        var root = parent.Box(place, "Equipment");
        var card = root.Picture(Place.Center(side, side), Art.QualityCard(1)).With(it => it.BorderScale = 0.6f);

        Text Caption(Place at) => card.RectTransform.Label(at, "", Text.SmallestReadableSize)
            .With(it => (it.Wraps, it.MinFontSize) = (false, NarrowestCaptionSize)).Hidden();

        return root.Add(new UIIcon
        {
            bgImg = card,
            image = card.RectTransform.Icon(Place.Fill(side * 0.1f), null),
            desc1 = Caption(Place.AcrossBottom(40, -16, -3)),
            desc2 = Caption(Place.AcrossTop(40, -20, (side - LevelWidth) / 2)),
            ShowTips = false,
        });
    }

    /// <summary>Shows a piece as it looks at the player's own level of it, on the card of its quality.</summary>
    public static void ShowEquipment(this UIIcon icon, in EquipConfig.Equip equip)
    {
        icon.id = equip.IconID[Math.Min(OwnedLevel(equip), equip.IconID.Length - 1)];
        icon.SetBgImg(Art.QualityCard(equip.Quality));
    }

    public static void ShowLevel(this UIIcon icon, int level) => icon.SetDesc2(LanguageConfig.Get(LevelKey) + level.ToText());

    public static int OwnedLevel(in EquipConfig.Equip equip) => GameInit.It.getedEquipDatas.GetValueOrDefault(equip.ID).level;

    /// <summary>Springs back to its size from the given scale.</summary>
    public static void Pop(this Transform target, float from)
    {
        const float Seconds = 0.25f;
        target.KillTweens();
        target.LocalScale = new Vector3(from);
        target.TweenScale(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}
