namespace Hordecrest.Game.Menus;

/// <summary>Lays out the chest panel: the chest on a stage, and the list of its drops below.</summary>
public static class OpenEquipBoxPanelView
{
    /// <summary>The side of the closed chest's picture.</summary>
    public const float ChestSize = 520;

    /// <summary>How far the stage is above the middle of the screen.</summary>
    public const float StageY = 300;

    private const int TapToOpenKey = 3205;
    private const int AnotherKey = 3206;

    /// <summary>With no chest left, a shadow of one keeps its place.</summary>
    public static readonly Color AbsentChestTint = Color.Rgb(0x3c4274);

    public static OpenEquipBoxPanel Create()
    {
        var root = PopupFrame.CreateRoot(nameof(OpenEquipBoxPanel), out var backdrop);
        root.Picture(Place.Fill(), Art.NightBackground, Color.Rgb(0x9aa0c8));
        root.Picture(Place.Center(1500, 1500, y: StageY), Art.Glow, Theme.Blue.WithAlpha(0.25f));
        root.Picture(Place.Center(760, 170, y: StageY - 205), Art.Circle, Theme.Ink.WithAlpha(0.55f));
        var stage = root.Box(Place.Fill(), "Stage");
        var idle = root.Box(Place.Fill(), "Idle");
        var chest = idle.Icon(Place.Center(ChestSize, ChestSize, y: StageY), null).Named("BoxBtn");
        var held = idle.Box(Place.Fill(), "Held");
        held.Label(Place.Center(800, 70, y: -10), TapToOpenKey, 50, color: Theme.Gold);
        var badge = held.Picture(Place.Center(130, 90, 230, StageY + 150), Art.OutlinedPanel, Theme.Red);
        var buy = idle.Button(Place.Center(420, Theme.ButtonHeight, y: -10), ButtonColor.Green, "").Named("BuyBtn");
        buy.RectTransform.Label(Place.Top(700, 70, y: -290), AnotherKey, 60);

        var panel = root.Add(new OpenEquipBoxPanel
        {
            BgMaskButton = backdrop,
            TitleT = root.Ribbon(Place.Top(700, 140, y: 90), ""),
            ExitBtn = root.IconButton(Place.TopRight(100, 104, 40, 90), ButtonColor.Red, Art.Close, clicks: false)
                .Named("ExitBtn"),
            Stage = stage,
            Idle = idle,
            BoxImg = chest,
            BoxBtn = chest.RectTransform.Pressable(),
            BoxCountGo = held.Object,
            BoxCountT = badge.RectTransform.Label(Place.Fill(8), "", 52),
            BuyBtn = buy,
            AwardItemContent = root.Grid(Place.Bottom(ShopKit.PageWidth, 640, y: 200), 2, ChestItemUIView.Size),
            MoveEffectMask = root.Box(Place.Fill(), "Flying drops"),
        });
        panel.SetActive(true);
        return panel;
    }
}
