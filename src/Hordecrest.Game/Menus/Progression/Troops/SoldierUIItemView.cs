namespace Hordecrest.Game.Menus;

/// <summary>Lays out a troop's card: its picture, its figures and buttons, and under them the bar of its next talent.</summary>
public static class SoldierUIItemView
{
    private const int UnlockKey = 2802;
    private const float Height = 236;
    private const float Rim = 20;
    private const float TextLeft = 240;
    private const float ButtonHeight = 120;

    private static readonly Place MainButton = Place.TopRight(276, ButtonHeight, Rim, Rim);
    private static readonly Place BarPlace = Place.BottomRight(716, 56, Rim, 26);

    public static SoldierUIItem Create(RectTransform list)
    {
        var card = list.Panel(Place.Sized(TroopKit.CardWidth, Height));
        var stand = card.Stand(Place.TopLeft(194, 194, Rim, 17));
        var effect = stand.Rays(Place.Fill(8), Color.White.WithAlpha(0.55f));
        var picture = stand.Icon(Place.Fill(10, 6, 10, 22), null);
        stand.Icon(Place.TopLeft(56, 56, -10, -8), Art.Info);

        var equipment = card.IconButton(Place.TopRight(116, ButtonHeight, 310, Rim), ButtonColor.Blue, "icon_anvil");
        var upgrade = card.ButtonFace(MainButton, ButtonColor.Green).Named("Upgrade");
        var confirm = card.Button(MainButton, ButtonColor.Gold, UnlockKey, 48).Named("Confirm");

        var bar = card.Bar(BarPlace, Art.Rounded);
        var wait = card.Box(Place.Fill(), "Wait");
        var waitBar = wait.Box(BarPlace);
        var gems = wait.Button(Place.TopRight(166, ButtonHeight, Rim, Rim), ButtonColor.Green, "", 44).Named("Gems");
        gems.SetIcon(ShopConfig.CurrencyType.Gem);

        return card.Add(new SoldierUIItem
        {
            centerRoleImg = picture,
            Effect = effect.Object,
            OpenPropPanelBtn = stand.Pressable(),
            soldierNameT = card.InkLabel(Place.TopLeft(320, 62, TextLeft, 16), "", 50, Anchor.Left),
            SoldierLevelT = stand.LevelLabel(Place.AcrossBottom(48, -8), onParchment: false, Anchor.Center),
            PowerT = card.PowerLabel(Place.TopLeft(320, 52, TextLeft, 82), onParchment: true),
            OpenEquipPanelBtn = equipment,
            EquipRedPoint = equipment.Transform.Badge(),
            UpgradeBtnImg = upgrade,
            UpgradeBtn = upgrade.RectTransform.Pressable(clicks: false),
            UpgradeBtnCountT = upgrade.RectTransform.IconLabel(Place.Center(250, 70, y: 6), Art.Gold, "", 46),
            CanUpgradeRedPoint = upgrade.Transform.Badge(),
            TalentBar = bar,
            TalentIcon = card.Icon(Place.BottomLeft(74, 74, TextLeft - 6, 17), null),
            NextTelentDescT = bar.RectTransform.Label(Place.Fill(52, 2, 12, 2), "", 30, Anchor.Left),
            UnlockTelentContentGo = wait.Object,
            UnlockDescT = waitBar.Label(Place.Fill(52, 2, 220, 2), "", 30, Anchor.Left),
            UnlockTimerT = waitBar.IconLabel(Place.Right(200, 52, 18), Art.Clock, "", 34, Anchor.Right),
            GemUnlockSpeedUpBtn = gems.button,
            GemUnlockSpeedUpBtnT = gems.text,
            AdsUnlockSpeedUpBtn = wait.IconButton(Place.TopRight(102, ButtonHeight, 194, Rim), ButtonColor.Gold, Art.Video),
            UnLockedFinishBtn = confirm.button,
            TelentFinishRedPoint = confirm.Transform.Badge(),
        });
    }
}
