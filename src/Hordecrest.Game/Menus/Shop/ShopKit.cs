namespace Hordecrest.Game.Menus;

/// <summary>The pieces that the shop's cards and popups share.</summary>
public static class ShopKit
{
    public const float PageWidth = 1000;
    public const float HalfWidth = (PageWidth - Theme.Gap) / 2;
    public const float ThirdWidth = (PageWidth - 2 * Theme.Gap) / 3;

    private const int DiscountKey = 3210;

    public static readonly Color GemTint = Color.Rgb(0xb070f5);
    public static readonly Color GoldTint = Color.Rgb(0xffc23d);
    public static readonly Color RuneTint = Color.Rgb(0x7388ee);

    /// <summary>Where a card of goods has its price buttons.</summary>
    public static readonly Place PriceRow = Place.AcrossBottom(100, 22, 20);

    /// <summary>A card that fills a cell of a grid: a header and a picture on a coloured ground, with room for a price.</summary>
    public static RectTransform GoodsCard(
        this Transform grid, string name, Color tint, out RectTransform header, out Image icon, float captionRoom = 0)
    {
        var cell = grid.Object.Get<GridLayout>()!.CellSize;
        var card = grid.Panel(Place.Sized(cell.X, cell.Y));
        card.Object.Name = name;
        var ground = card.Picture(Place.Fill(16, 16, 16, 134 + captionRoom), Art.Rounded, tint).RectTransform;
        var light = ground.Box(Place.Fill(4)).Add(new Mask()).RectTransform;
        light.Picture(Place.Center(cell.X * 1.2f, cell.X * 1.2f, y: -34), Art.Rays, Color.White.WithAlpha(0.5f));
        light.Picture(Place.Center(cell.X * 0.8f, cell.X * 0.8f, y: -34), Art.Glow, Color.White.WithAlpha(0.6f));
        header = ground.Picture(Place.AcrossTop(64, 6, 6), Art.Rounded, Theme.Ink.WithAlpha(0.25f)).RectTransform;
        icon = ground.Icon(Place.Fill(8, 74, 8, 6), null);
        return card;
    }

    public static IAPCallBack StoreButton(this Transform parent, Place place, float size = 48)
    {
        var button = parent.Button(place, ButtonColor.Green, "", size).Named("Buy");
        return button.Object.Add(new IAPCallBack { Button = button });
    }

    /// <summary>A red seal, tilted, that names a discount.</summary>
    public static void DiscountSeal(this Transform parent, Place place, int percent)
    {
        var seal = parent.Picture(place, "off_burst").RectTransform;
        seal.LocalRotation = Tilt(-10);
        var label = seal.Label(Place.Fill(16), "", seal.Height * 0.26f);
        label.FollowLanguage(() => label.Value = LanguageConfig.Format(DiscountKey, DiscountFigure(percent)));
    }

    /// <summary>A red plate with a word of praise.</summary>
    public static Text Tag(this Transform parent, Place place, int key) =>
        parent.Picture(place, Art.OutlinedPanel, Theme.Red).RectTransform.Label(Place.Fill(14, 4, 14, 4), key, 32);

    /// <summary>A prize in a sunken stage, bobbing before turning rays.</summary>
    public static Image Showcase(this Transform parent, Place place, Color light, string? sprite = null)
    {
        var stage = parent.Panel(place, Art.NightPanel);
        float side = stage.Height;
        var inside = stage.Box(Place.Fill(8)).Add(new Mask()).RectTransform;
        inside.Rays(Place.Center(side * 2, side * 2), light.WithAlpha(0.55f));
        inside.Picture(Place.Center(side * 1.3f, side * 1.3f), Art.Glow, light.WithAlpha(0.7f));
        var prize = stage.Icon(Place.Center(side * 0.8f, side * 0.8f, y: -6), sprite);
        prize.Transform.TweenLocalY(8, 1.1f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo).Unscaled();
        return prize;
    }

    /// <summary>Writes a composed text now, and again whenever the language changes.</summary>
    public static void FollowLanguage(this Behaviour owner, Action write)
    {
        void Rewrite(SystemLanguage language) => write();
        LanguageConfig.LanguageChangeEvent += Rewrite;
        owner.WhenDestroyed(() => LanguageConfig.LanguageChangeEvent -= Rewrite);
        write();
    }

    public static Quaternion Tilt(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>A Chinese discount names the tenths of the price that are left to pay: 75% off is 2.5.</summary>
    private static string DiscountFigure(int percent) =>
        LanguageConfig.CurrentLanguage == SystemLanguage.ChineseSimplified ? ((100 - percent) / 10f).ToText() : percent.ToText();
}
