/*
 * Builds a troop's card with the widgets for all its talent states in place at once, some sharing
 * the same spot. SoldierUIItem.ShowButtonByLockState later switches them, so that upgrade, confirm
 * or the waiting controls appear. Create fills in no troop data; the page calls Init on the
 * returned card for that.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a troop's card: its picture, its figures and buttons, and under them the bar of its next talent.</summary>
public static class SoldierUIItemView
{
    private const int UnlockKey = 2802;
    private const float Height = 236;
    private const float Rim = 20;
    private const float TextLeft = 232;
    private const float ButtonHeight = 112;

    /// <summary>
    /// Shared by the upgrade and confirm buttons, which can overlap because the first shows in
    /// state none and the second in state locked.
    /// </summary>
    private static readonly Place MainButton = Place.TopRight(276, ButtonHeight, Rim, Rim);
    /// <summary>
    /// Shared by the talent bar and the box of waiting texts, so the description and timer lie over
    /// the bar. Their texts start 74 in, which leaves room for the 54 wide talent icon.
    /// </summary>
    private static readonly Place BarPlace = Place.BottomRight(748, 62, Rim, 26);

    public static SoldierUIItem Create(RectTransform list)
    {
        var card = list.Panel(Place.Sized(TroopKit.CardWidth, Height));
        var stand = card.Stand(Place.TopLeft(194, 194, Rim, 17));
        var effect = stand.Rays(Place.Fill(8), Color.White.WithAlpha(0.55f));
        var picture = stand.Icon(Place.Fill(10), null);
        stand.Icon(Place.TopLeft(50, 50, -6, -4), Art.Info);

        // The offset of 308 clears the main button, which takes 20 + 276 = 296 from the right
        // edge, and leaves a gap of 12.
        var equipment = card.IconButton(Place.TopRight(108, ButtonHeight, 308, Rim), ButtonColor.Blue, "icon_anvil");
        var upgrade = card.ButtonFace(MainButton, ButtonColor.Green).Named("Upgrade");
        var confirm = card.Button(MainButton, ButtonColor.Gold, UnlockKey, 48).Named("Confirm");

        var bar = TalentBar(card);
        // One box holds the timer, the description and both speed-up buttons, so a single switch
        // shows or hides the whole wait.
        var wait = card.Box(Place.Fill(), "Wait");
        var waitBar = wait.Box(BarPlace);
        // Gems and video together span the main button's width: 166 + 8 + 102 = 276.
        var gems = wait.Button(Place.TopRight(166, ButtonHeight, Rim, Rim), ButtonColor.Green, "", 44).Named("Gems");
        gems.SetIcon(ShopConfig.CurrencyType.Gem);

        return card.Add(new SoldierUIItem
        {
            centerRoleImg = picture,
            Effect = effect.Object,
            OpenPropPanelBtn = stand.Pressable(),
            soldierNameT = card.InkLabel(Place.TopLeft(330, 62, TextLeft, 16), "", 48, Anchor.Left),
            SoldierLevelT = card.LevelLabel(Place.TopLeft(150, 52, TextLeft, 80), onParchment: true),
            PowerT = card.PowerLabel(Place.TopLeft(190, 52, TextLeft + 152, 80), onParchment: true),
            OpenEquipPanelBtn = equipment,
            EquipRedPoint = equipment.Transform.Badge(),
            UpgradeBtnImg = upgrade,
            UpgradeBtn = upgrade.RectTransform.Pressable(clicks: false),
            UpgradeBtnCountT = upgrade.RectTransform.IconLabel(Place.Center(236, 70, y: 6), Art.Gold, "", 44),
            CanUpgradeRedPoint = upgrade.Transform.Badge(),
            TalentBar = bar,
            TalentIcon = card.Icon(Place.BottomLeft(54, 54, TextLeft + 10, 29), null),
            NextTelentDescT = bar.RectTransform.InkLabel(Place.Fill(74, 6, 12, 2), "", 30, Anchor.Left),
            UnlockTelentContentGo = wait.Object,
            UnlockDescT = waitBar.InkLabel(Place.Fill(74, 6, 220, 2), "", 30, Anchor.Left),
            UnlockTimerT = waitBar.IconLabel(Place.Right(200, 52, 18, -2), Art.Clock, "", 34, Anchor.Right).InInk(Theme.Ink),
            GemUnlockSpeedUpBtn = gems.button,
            GemUnlockSpeedUpBtnT = gems.text,
            AdsUnlockSpeedUpBtn = wait.IconButton(Place.TopRight(102, ButtonHeight, 194, Rim), ButtonColor.Gold, Art.Video),
            UnLockedFinishBtn = confirm.button,
            TelentFinishRedPoint = confirm.Transform.Badge(),
        });
    }

    private static Slider TalentBar(RectTransform card)
    {
        var track = card.Picture(BarPlace, Art.Inset).RectTransform;
        var fill = track.Box(Place.Fill(0, 4, 0, 0)).Picture(Place.Fill(), Art.Rounded);
        // The slider can't be dragged, as it merely shows the progress that ShowTalent sets.
        return track.Add(new Slider { Fill = fill, Interactable = false });
    }
}
