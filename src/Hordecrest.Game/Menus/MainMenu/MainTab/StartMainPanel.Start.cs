/*
 * Takes a press of the start button to a battle, along one of three ways. In the guide, matching
 * starts at once and costs nothing. With enough energy, the cost is taken, the energy icon pulses,
 * and matching starts when the pulse ends. Otherwise the popup for buying energy opens and nothing
 * is spent.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The start button, which spends a battle's energy.</summary>
public sealed partial class StartMainPanel
{
    private const string FourthBattleSentKey = "already_send_start_game_4";
    private const int BattlesBeforeFourth = 3;
    private const float EnergyPulseScale = 1.2f;
    private const float EnergyPulseSeconds = 1;

    private static readonly Vector3 PortalOffset = new(0, 70, 0);

    public required Button StartBtn { get; init; }
    public required Transform StartBtnEnargyImg { get; init; }
    public required Text StartBtnEnargyText { get; init; }

    public void OnStartBtnClick_normal()
    {
        Kit.PlayClick();
        // Set before the ways part, so it holds for both that lead to matching.
        ResourceManager.It.SetGameType(ResourceManager.GameType.chiji);
        StartBtnClickHelp();
    }

    private static void ReportFourthBattle()
    {
        // The count is tested first, so the flag is left alone until exactly three battles are
        // over. With two finished battles nothing is raised or sent; with three, the report goes
        // out if Raise returns true.
        if (AnalyticsMgr.GameOverCount == BattlesBeforeFourth && StoredFlag.Raise(FourthBattleSentKey))
            DeltaDNAMgr.ftue_flow(UIManager.It.GuideControl.CurrentGuideStep, "-start game 4", complete: true);
    }

    /// <summary>
    /// Takes a positive cost and negates it for the balance and the report, so 5 becomes -5. It
    /// does not check the balance; the caller has to do that first.
    /// </summary>
    private static void SpendEnergy(int cost)
    {
        UIManager.It.CreateCostEffect2Target(ShopConfig.CurrencyType.Enargy, cost, UIManager.It.RootT.Position + PortalOffset);
        GameInit.It.ChangeEnargyPointCount(-cost);
        DeltaDNAMgr.game_economy(
            DeltaDNAMgr.transaction_type.spent,
            DeltaDNAMgr.context.start_battle,
            DeltaDNAMgr.currency_type.energy,
            (-cost).ToText());
    }

    private void InitStartButton()
    {
        // Uses the same constant as the test and the payment, so the label shows what is charged.
        StartBtnEnargyText.Value = "x" + GameConst.EnargyOnceUseCount.ToText();
        StartBtn.Clicked += OnStartBtnClick_normal;
    }

    /// <summary>Sounds a click of its own, so that the start button, which has already clicked, clicks twice.</summary>
    private void StartBtnClickHelp()
    {
        Kit.PlayClick();
        if (UIManager.It.GuideControl.InGuide)
        {
            UIManager.It.ToStartGame_Matching(fastMaching: false);
            PortalController.It.StartGame();
        }
        else if (GameInit.It.HasEnoughCurrency(ShopConfig.CurrencyType.Enargy, GameConst.EnargyOnceUseCount))
        {
            // The portal starts and the energy is taken before the animation, so the cost is
            // already paid when matching begins.
            PortalController.It.StartGame();
            ReportFourthBattle();
            SpendEnergy(GameConst.EnargyOnceUseCount);
            PulseEnergyThenMatch();
        }
        else
        {
            OpenBuyEnargyPanel();
        }
    }

    private void PulseEnergyThenMatch()
    {
        // Without the mask, a second press during the two seconds of the pulse would spend energy
        // again.
        StartPanel.CantClickMask.SetActive(true);
        // One second up to 1.2 and one second back to 1, so the next pulse starts from the normal
        // size.
        new Sequence(this)
            .Append(StartBtnEnargyImg.TweenScale(EnergyPulseScale, EnergyPulseSeconds))
            .Append(StartBtnEnargyImg.TweenScale(1, EnergyPulseSeconds))
            .OnComplete(() =>
            {
                StartPanel.CantClickMask.SetActive(false);
                UIManager.It.ToStartGame_Matching(fastMaching: false);
            });
    }
}
