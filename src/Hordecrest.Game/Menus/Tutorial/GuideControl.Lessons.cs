/*
 * Runs the tutorial steps that follow the first battle. StartGuideStep hands such a step to
 * StartLesson, which picks the action that puts up the king's bubble with a highlight or a mask.
 * The tap then does the real work and calls NextStep, which clears the screen, opens the page
 * given by TabAfter, if any, and starts the next number after a delay. On the way the lessons
 * store the step for a restart, choosing steps that need no popup to be open already.
 */
using Pos = Hordecrest.Game.Menus.GuideTips.Pos;
using Tab = Hordecrest.Game.Menus.StartPanel.StartPanelType;

namespace Hordecrest.Game.Menus;

// The order of the lessons in the main menu, and those that lead up to the second battle.
public sealed partial class GuideControl
{
    private const float ShortPauseSeconds = 0.5f;
    private const float LongPauseSeconds = 1;

    /// <summary>Long enough for a page to slide in or a popup to open.</summary>
    private const float SlideSeconds = 0.6f;

    private static StartPanel Menu => UIManager.It.StartPanel;

    private static SoldierUIItem FirstCard => Menu.StartSoldierPanel.soldierUIs[0];

    private static KingUIItem KingCard => Menu.StartSoldierPanel.KingUIItem;

    /// <summary>
    /// Read from ChooseEnchantment to CloseTree, after OpenTree has opened the popup. A restart
    /// cannot land in between: step 16 is stored before, and step 23 from ChooseEnchantment on.
    /// </summary>
    private static EnchantmentPopupPanel Tree => KingCard.EnchantmentPopupPanel!;

    /// <summary>
    /// Gives the page to open when a step ends, or null to leave the page alone. EndGuideStep asks
    /// for it before the delay of NextStep begins, so the page slides in during that delay.
    /// ChestOpening leads to the soldier tab because step 28 highlights a troop card there.
    /// </summary>
    private static Tab? TabAfter(int step) => step switch
    {
        GuideStep.TroopsTab or GuideStep.ChestOpening => Tab.soldier,
        GuideStep.CloseTree or GuideStep.AboutSpells => Tab.main,
        GuideStep.ShopTab => Tab.shop,
        GuideStep.SpellsTab => Tab.item,
        _ => null,
    };

    private void StartLesson(int step)
    {
        // ChestOpening falls to the null case and SecondBattle only reports, so neither moves on
        // by itself; they stay current until NextStep is called.
        Action? start = step switch
        {
            GuideStep.TroopsTab => LeadToTroops,
            GuideStep.UpgradeTroop => UpgradeTroop,
            GuideStep.TroopUpgraded => AdmireTroop,
            GuideStep.AfterTroops or GuideStep.AfterStart => () => NextStep(0),
            GuideStep.OpenTree => OpenTree,
            GuideStep.AboutEnchantments => () => Speech(GuideTexts.AboutEnchantments, Pos.center, coolDown: 1.5f, dim: true),
            GuideStep.ChooseEnchantment => ChooseEnchantment,
            GuideStep.BuyEnchantment => BuyEnchantment,
            GuideStep.Enchanted => () => Speech(GuideTexts.Enchanted, Pos.bottom, coolDown: 1, dim: true),
            GuideStep.CloseTree => () => ClosePopup(Tree, LongPauseSeconds),
            GuideStep.StartBattle => StartSecondBattle,
            GuideStep.SecondBattle => () => ReportOutcome("-end game 2"),
            GuideStep.ShopTab => LeadToShop,
            GuideStep.FreeChest => OfferFreeChest,
            GuideStep.OpenEquipment => OpenEquipment,
            GuideStep.UpgradeEquipment => UpgradeEquipment,
            GuideStep.AboutEquipment => () => Speech(GuideTexts.AboutEquipment, Pos.bottom, coolDown: 1, dim: true),
            GuideStep.CloseEquipment => () => ClosePopup(Scene.Find<SoldierEquipPopupPanel>(), 0),
            GuideStep.SpellsTab => LeadToSpells,
            GuideStep.ChooseSpell => ChooseSpell,
            GuideStep.UpgradeSpell => UpgradeSpell,
            GuideStep.SpellUpgraded => () => Speech(GuideTexts.SpellUpgraded, Pos.center, coolDown: 1, dim: true),
            GuideStep.AboutSpells => () => Speech(GuideTexts.AboutSpells, Pos.top, coolDown: 1, dim: true),
            GuideStep.Farewell => () => Speech(GuideTexts.Farewell, Pos.center, coolDown: 1, dim: true),
            GuideStep.StarterPack => OfferStarterPack,
            GuideStep.Finished => Finish,
            _ => null,
        };
        start?.Invoke();
    }

    /// <summary>Asks for a tap on a tab, which the step's end then opens.</summary>
    private void LeadToTab(Tab tab, Action? tapped = null)
    {
        // StartGuideStep has just set the timer to 3 seconds. This cuts the wait to 0.5, and
        // OnceCool drops taps until it has run out.
        funcTimer = ShortPauseSeconds;
        Highlight.Show(Menu.mainMenuItems[tab].toggle, OnceCool(() =>
        {
            Kit.PlayClick();
            tapped?.Invoke();
            // The page is opened by EndGuideStep from TabAfter, not from the tab argument, which
            // only picks the toggle to light. A step that uses this method therefore needs its own
            // entry there.
            NextStep(SlideSeconds);
        }));
    }

    private void ClosePopup(PopupPanelBase? popup, float delay)
    {
        // With no popup there is no exit button to tap, so the step passes on in the next frame
        // instead of waiting for good.
        if (popup is null)
        {
            NextStep(0);
            return;
        }

        Highlight.Show(popup.ExitBtn, () =>
        {
            popup.OnExitBtnClick();
            NextStep(delay);
        });
    }

    /// <summary>A restart resumes at this step, and would find the main tab open.</summary>
    private void SaveOnTroopsTab()
    {
        SaveGuideStep();
        Menu.OpenPanel(Tab.soldier);
    }

    private void LeadToTroops()
    {
        GameInit.It.AddSpellChipCount(LessonSpell, 1);
        // Stores step 12, which is past LastRivals, so a restart no longer makes Init prepare the
        // first battle.
        SaveGuideStep();
        LeadToTab(Tab.soldier);
        KingTip(GuideTexts.TroopsTab, Pos.top);
    }

    private void UpgradeTroop()
    {
        ReportFunnel("-tutorial upgrade troop");
        SaveOnTroopsTab();
        KingTip(GuideTexts.UpgradeTroop, Pos.bottom);
        Highlight.Show(FirstCard, pointBelow: FirstCard.UpgradeBtn, tapped: () =>
        {
            // After a restart the gold may be spent already, and the refusal would stay up under the later lessons.
            if (FirstCard.IsAffordable)
                FirstCard.UpgradeBtnClick();
            NextStep(SlideSeconds);
        });
    }

    private void AdmireTroop()
    {
        SaveOnTroopsTab();
        // The highlight gets no callback here. The step ends through the mask that Speech shows
        // with alpha 0, once its 1 second is over.
        Highlight.Show(FirstCard, tapped: null);
        Highlight.HidePointer();
        Speech(GuideTexts.TroopUpgraded, Pos.bottom, coolDown: 1, dim: false);
    }

    private void OpenTree()
    {
        SaveOnTroopsTab();
        KingTip(GuideTexts.OpenTree, Pos.bottom);
        Highlight.Show(KingCard, pointBelow: KingCard.EnchantmentBtn, tapped: () =>
        {
            Kit.PlayClick();
            KingCard.OnEnchantmentBtnClick();
            NextStep(SlideSeconds);
        });
    }

    private void ChooseEnchantment()
    {
        var cell = Tree.AllItems[0][1];
        // From here a restart begins at step 23, which passes straight on to 24, until
        // StartSecondBattle stores 22.
        ResumeAt(GuideStep.AfterStart);
        KingTip(GuideTexts.ChooseEnchantment, Pos.bottom);
        ReportFunnel("-tutorial new enchantment");
        Highlight.Show(cell, () =>
        {
            Kit.PlayClick();
            cell.UnlockBtnClick();
            NextStep(ShortPauseSeconds);
        });
    }

    private void BuyEnchantment()
    {
        // The panel must be open by now, 0.5 seconds after the tap that ran UnlockBtnClick;
        // without it the next line would fail on null.
        var details = Scene.Find<EnchantmentItemPropPanel>()!;
        Highlight.Show(details.OpenBtn, pointBelow: details.OpenBtn, tapped: () =>
        {
            details.OpenBtnClick();
            NextStep(LongPauseSeconds);
        });
    }

    private void StartSecondBattle()
    {
        funcTimer = 1;
        SaveGuideStep();
        KingTip(GuideTexts.StartBattle, Pos.top);
        Highlight.Show(Menu.StartMainPanel.StartBtn, OnceCool(() =>
        {
            // Clears the screen before the battle is started. The report below still carries step
            // 22, because CurrentGuideStep changes only after the 0.6 seconds.
            NextStep(SlideSeconds);
            Menu.StartMainPanel.OnStartBtnClick_normal();
            ReportFunnel("-start game 2");
        }));
    }
}
