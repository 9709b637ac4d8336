/*
 * Teaches what comes after the second battle, from the shop through equipment and spells to the
 * end of the tutorial. StartLesson calls these methods one step at a time, and the taps they wait
 * for lead on through NextStep. UpgradeEquipment instead leaves its step open behind a popup, and
 * OfferStarterPack goes on without a tap. The step for a restart is moved ahead before the chest
 * or the spell shards can be taken, so that neither lesson is run again.
 */
using Pos = Hordecrest.Game.Menus.GuideTips.Pos;
using Tab = Hordecrest.Game.Menus.StartPanel.StartPanelType;

namespace Hordecrest.Game.Menus;

// The lessons after the second battle: a free chest, and what its shards are for.
public sealed partial class GuideControl
{
    private const int LessonChestRow = 12;
    private const int GiftedSpellShards = 5;
    private const float ActionsOpenSeconds = 0.2f;

    private static ItemIcon_Main FirstSpell => Menu.StartItemPanel.BottomItems[0];

    private void LeadToShop()
    {
        SaveGuideStep();
        LeadToTab(Tab.shop);
        KingTip(GuideTexts.ShopTab, Pos.center);
    }

    private void OfferFreeChest()
    {
        funcTimer = ShortPauseSeconds;
        ReportFunnel("-open free chest");
        // A restart from here on passes over steps 26 to 31, even if the chest has not been tapped
        // yet.
        ResumeAt(GuideStep.SpellsTab);
        Menu.StartShopPanel.MoveToTypeTargetPoint(ShopConfig.ShopType.EquipBox);

        // First throws if the shop has no row with this ID, and the lesson would then not appear.
        var row = Menu.StartShopPanel.shopItems.First(item => item.shopItemData.ID == LessonChestRow);
        var chest = row.FreeChest!;
        chest.ChangeBtnToFree();
        KingTip(GuideTexts.FreeChest, Pos.bottom);
        Highlight.Show(row, OnceCool(() =>
        {
            // Ending the step first takes the highlight and the bubble away before the chest is
            // opened. Step 27 follows after 0.6 seconds and puts up nothing of its own.
            NextStep(SlideSeconds);
            chest.AwardBoxClick();
        }));
    }

    private void OpenEquipment()
    {
        KingTip(GuideTexts.OpenEquipment, Pos.bottom);
        // The card is on the soldier tab, which the end of step 27 has opened.
        Highlight.Show(FirstCard, pointBelow: FirstCard.OpenEquipPanelBtn, tapped: () =>
        {
            Kit.PlayClick();
            StartMainPanel.OpenSoldierDetailPanel(FirstCard.soldierID);
            NextStep(SlideSeconds);
        });
    }

    private void UpgradeEquipment()
    {
        funcTimer = ShortPauseSeconds;
        var row = Scene.Find<SoldierEquipPopupPanel>()!.EquipListContent.startEquipItems[0];
        row.UpgradeBtnContent.SetActive(true);
        row.UpdateUpgradeBtn();
        KingTip(GuideTexts.UpgradeEquipment, Pos.top);
        ReportFunnel("-Upgrade any item");
        Highlight.Show(row, pointBelow: row.UpgradeBtn, tapped: OnceCool(() =>
        {
            // This callback does not call NextStep, which would clear the screen, so it does that
            // itself. Step 29 stays current while the popup created below is up.
            ClearScreen();
            Kit.PlayClick();
            row.UpgradeBtnContent.SetActive(false);

            // A player who was free in the menu after a restart may have upgraded it already; a refusal would leave the popup.
            if (row.CanUpgrade && row.HasGems)
                row.UpgradeBtnClick();
            UpgradeEquipFinishTipSPanelView.Create().Init(LanguageConfig.Get(GuideTexts.EquipmentUpgraded), row.equip.ID);
        }));
    }

    private void LeadToSpells()
    {
        ResumeAt(GuideStep.StarterPack);
        // The shards are added in the tap, before NextStep opens the page where they are spent.
        LeadToTab(Tab.item, () => GameInit.It.AddSpellChipCount(LessonSpell, GiftedSpellShards));
        KingTip(GuideTexts.SpellsTab, Pos.center);
    }

    private void ChooseSpell()
    {
        funcTimer = ShortPauseSeconds;
        KingTip(GuideTexts.UpgradeSpell, Pos.bottom);
        Highlight.Show(FirstSpell, OnceCool(() =>
        {
            FirstSpell.OnClick();
            // The next step highlights a button of the sheet that this tap brings up, hence the
            // short wait.
            NextStep(ActionsOpenSeconds);
        }));
    }

    private void UpgradeSpell()
    {
        funcTimer = ShortPauseSeconds;
        KingTip(GuideTexts.UpgradeSpell, Pos.bottom);
        Highlight.Show(Menu.StartItemPanel.AllBtns.Sheet, OnceCool(() =>
        {
            Menu.StartItemPanel.CloseBtns();
            FirstSpell.Upgrade();
            ReportFunnel("-upgrade spell");
            NextStep(ActionsOpenSeconds);
        }));
    }

    private void OfferStarterPack()
    {
        SaveGuideStep();
        Menu.StartShopPanel.OpenNewGiftPack();
        Menu.StartShopPanel.OpenOneSperShopPopupPanel(SperShopPopupPanel.StarterPack);
        // Goes on in the next frame without waiting for the offer to be closed.
        NextStep(0);
    }

    /// <summary>
    /// Ends the tutorial: 39 is above totalGuideStep, so InGuide turns false, and once stored it
    /// makes the next Init return early. Init also comes here directly when it finds that the
    /// player needs no lessons.
    /// </summary>
    private void Finish()
    {
        SaveGuideStep();
        TapMarker.SetActive(false);
    }
}
