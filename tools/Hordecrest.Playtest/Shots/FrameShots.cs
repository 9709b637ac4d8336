/*
 * Drives the live UI through its singletons and gives each resulting screen a name. Each shot's
 * action runs against a game that is already up; the loading shot has an empty action and gets its
 * screen from its launch setup. None of them sets Continues, so none counts on a popup or tip left
 * by another.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>The loading page, the main menu's frame and the overlays that all screens share.</summary>
public sealed class FrameShots : ShotSet
{
    private const int NoticeKey = 495;
    private const int OkKey = 65;
    private const int GetKey = 664;
    private const int LongTipKey = 114;

    public override IEnumerable<Shot> Shots() =>
    [
        new("loading", _ => { }) { Setup = new GameSetup { Opening = Opening.Launch }, SettleSeconds = 0.5 },
        new("menu-locked-page", _ => UIManager.It.StartPanel.OpenPanel(StartPanel.StartPanelType.ranklist)),
        new("menu-flying-gold", _ => UIManager.It.CreateGoldGetEffectNew(20)) { SettleSeconds = 1 },
        new("message", _ => OpenMessage(LanguageConfig.Get(LongTipKey))),
        new("message-short-of-gems", _ => OpenMessage(StartPanel.CurrencyNoEnoughLanguage(ShopConfig.CurrencyType.Gem))
            .ShowOpenMiniShopBtn(LanguageConfig.Get(GetKey), () => { })
            .ShowItemIcon(Art.Get(Art.QualityCard(3)), Art.Get(Art.Gem))),
        new("tips", _ => ShowTips()),
        new("input-blocker", _ => GlobalBlockUI.It.Show()),
    ];

    /// <summary>
    /// Hands back the panel so that a shot can go on decorating it, as the one about gems does with
    /// a shop button and an icon.
    /// </summary>
    private static PublicPopupPanel OpenMessage(string text) =>
        UIManager.It.OpenOnePublicPopupPanel(LanguageConfig.Get(NoticeKey), text, LanguageConfig.Get(OkKey), null);

    private static void ShowTips()
    {
        // Two kinds of tip share one picture, so their positions are set apart: one at (120,
        // 1000), the other at (900, 700).
        var root = UIManager.It.PopupPanelRoot;
        var tip = TipViews.CreateTechTip(root);
        tip.SetTitle(LanguageConfig.Get(NoticeKey));
        tip.SetTips1(LanguageConfig.Get(LongTipKey));
        tip.SetPosition(new Vector3(120, 1000, 0));
        tip.Show();
        UIManager.It.IIconTips.ShowTips(new Vector2(900, 700), LanguageConfig.Get(LongTipKey));
    }
}
