namespace Hordecrest.Game.Services;

/// <summary>What the China edition changes at start: no choice of language, and for minors fewer spells and no offers.</summary>
public sealed class ForChinaGOV : Behaviour
{
    private const float HideOffersSeconds = 1;

    private static readonly int[] MinorsSpells = [1, 4, 7, 11, 2, 17];

    public static void EnargyMax() => GameInit.It.ChangeEnargyPointCount(GameConst.EnargyPointMax);

    protected override void OnFirstFrame()
    {
        if (!Utility.isChinaVersion)
            return;

        Log.Info("是中国特供版");
        HideIAPItem();
        SettingPanel.LanguageChageAvalable = false;
        Every(HideOffersSeconds, HideOffersSeconds, HideSperShopGame);
    }

    private static void HideIAPItem()
    {
        if (ChinaIDValidation.It.IsMinors)
            GameConst.AllItemList = MinorsSpells;
    }

    private static void HideSperShopGame()
    {
        if (!ChinaIDValidation.It.IsMinors)
            return;

        var shop = UIManager.It.StartPanel.StartShopPanel;
        shop.SperShopContent.SetActive(false);
        shop.MouthCardContent.SetActive(false);
        shop.JewelContent.SetActive(false);

        // The two columns of the main tab hold nothing but paid offers.
        var main = UIManager.It.StartPanel.StartMainPanel;
        main.MouthCardBtn.Transform.Parent!.Object.SetActive(false);
        main.NewGiftBtn.Transform.Parent!.Object.SetActive(false);
    }
}
