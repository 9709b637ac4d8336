namespace Hordecrest.Game.Presentation;

/// <summary>The pieces that the widgets over a battle share. None of them catches the pointer.</summary>
public static class BattleKit
{
    public const string Atlas = "InBattle";

    public static Image BattlePicture(this Transform parent, Place place, string? sprite, Color? tint = null) =>
        parent.Picture(place, sprite, tint, Atlas);

    /// <summary>A line that shows a name as it was typed, and shrinks as far as the longest name needs.</summary>
    public static Text NameLabel(this Transform parent, Place place, float size, Vector2? align = null) =>
        parent.Label(place, "", size, align)
            .With(text => (text.ReadsTags, text.Wraps, text.MinFontSize) = (false, false, size / 2));

    /// <summary>An equipment's square card, with a count across its lower edge and its level on a badge at a corner.</summary>
    public static UIIcon EquipIcon(this Transform parent, Place place, float side)
    {
        const float CaptionSize = 24, NarrowestCaptionSize = 18, BadgeSize = 28, BadgeOverhang = -5;
        var root = parent.Box(place, "Equipment");
        var card = root.Picture(Place.Center(side, side), Art.QualityCard(1)).With(it => it.BorderScale = 0.45f);
        var image = card.RectTransform.Icon(Place.Fill(side * 0.08f), null);
        var badge = card.RectTransform.BattlePicture(
            Place.TopRight(BadgeSize, BadgeSize, BadgeOverhang, BadgeOverhang), "level_badge").Hidden();
        Text Caption(Transform on, Place at) =>
            on.Label(at, "", CaptionSize).With(it => (it.Wraps, it.MinFontSize) = (false, NarrowestCaptionSize)).Hidden();
        return root.Add(new UIIcon
        {
            bgImg = card,
            image = image,
            desc1 = Caption(card.RectTransform, Place.AcrossBottom(32, -14, 1)),
            desc2 = Caption(badge.RectTransform, Place.Fill(-2)).With(it => (it.Outline, it.Color) = (null, Theme.Gold)),
            ShowTips = false,
        });
    }

    /// <summary>Shows a piece as it looks at the player's own level of it, on the card of its quality.</summary>
    public static void ShowEquipment(this UIIcon icon, in EquipConfig.Equip equip)
    {
        icon.id = equip.IconID[Math.Min(OwnedLevel(equip), equip.IconID.Length - 1)];
        icon.SetBgImg(Art.QualityCard(equip.Quality));
    }

    public static void ShowLevel(this UIIcon icon, int level)
    {
        icon.SetDesc2(level.ToText());
        icon.desc2.Transform.Parent!.Object.SetActive(true);
    }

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
