/*
 * Moves a troop's talent through the states none, prepare, locking and locked, and shows the
 * widgets that suit each one. Buying a level that unlocks a talent stores prepare;
 * ShowButtonByLockState then sets the timer and goes on to locking, and to locked once no time is
 * left. The player's confirmation stores none again. Gems and videos change the remaining time,
 * not the state, so the end of the wait is noticed at the next refresh, which OnUpdate makes while
 * the state is locking.
 */
using UnlockState = Hordecrest.Game.Foundation.SoldierSperLevelConfig.UnlockState;

namespace Hordecrest.Game.Menus;

/// <summary>A talent's road: its level is reached, its wait runs out or is bought off, and the player confirms it.</summary>
public sealed partial class SoldierUIItem
{
    /// <summary>The seconds that one video takes off a wait.</summary>
    public const int AdsReduceTime = 1800;

    // Pale shades, since ink words lie over them.
    private static readonly Color ClimbingFill = Color.Rgb(0xa5dcff);
    private static readonly Color WaitingFill = Color.Rgb(0xffc978);
    private static readonly Color FinishedFill = Color.Rgb(0xb4ea82);

    public required Slider TalentBar { get; init; }
    public required Image TalentIcon { get; init; }
    public required Text NextTelentDescT { get; init; }
    public required SceneObject UnlockTelentContentGo { get; init; }
    public required Text UnlockTimerT { get; init; }
    public required Text UnlockDescT { get; init; }
    public required Button AdsUnlockSpeedUpBtn { get; init; }
    public required Button GemUnlockSpeedUpBtn { get; init; }
    public required Text GemUnlockSpeedUpBtnT { get; init; }
    public required Button UnLockedFinishBtn { get; init; }
    public required RedPoint TelentFinishRedPoint { get; init; }

    public UnlockState CurrentUnlockState
    {
        get;
        // Mirrors the state into the shared array that ComputeSoldierBattleProperty reads, so
        // power follows it. Saving it is left to StoreUnlockState.
        private set => UIManager.It.SoldierUnlockStates[soldierID - 1] = field = value;
    }

    /// <summary>The gems that end the wait now.</summary>
    public int UnlockNeedGem { get; private set; }

    public float WaitSecondsLeft => GameInit.It.SoldierLockTimer[soldierID - 1];

    /// <summary>
    /// False in the short span when time has run out but the state has not yet moved on to locked.
    /// </summary>
    public bool IsWaiting => CurrentUnlockState == UnlockState.locking && WaitSecondsLeft > 0;

    /// <summary>The talent of the level that the troop stands on.</summary>
    public SoldierSperLevelConfig.NextTelentData PendingTalent => SoldierSperLevelConfig.It.GetNextLevel(soldierID, level - 1);

    /// <summary>The share of the wait that still lies ahead.</summary>
    public float WaitShareLeft => WaitSecondsLeft / UnlockNeedAllTime;

    private int UnlockNeedAllTime => SoldierSperLevelConfig.It.GetData(soldierID).unlocktime[PendingTalent.index];

    public void EndWaitForGems()
    {
        // The wait is tested before payment, so no gems are taken once it has run out.
        if (!IsWaiting || !GemPayment.TryPay(UnlockNeedGem, DeltaDNAMgr.context.unlock_soldier_talent, soldierID.ToText()))
            return;

        GameInit.It.ChangeSoldierLockTime(soldierID, 0);
        AnalyticsMgr.UnlockSoldierTalent(soldierID, level, AnalyticsMgr.unlock_talent_button_type.gem);
    }

    public void ShortenWaitForVideo()
    {
        AnalyticsMgr.UnlockSoldierTalent(soldierID, level, AnalyticsMgr.unlock_talent_button_type.ad);
        // The stored time is the moment the wait ends, and the method below is given the seconds
        // that remain. With 2700 left, one video leaves 900; with 1000 left, the result is -800.
        int end = GameInit.It.SoldierLockTime[soldierID - 1] - AdsReduceTime;
        GameInit.It.ChangeSoldierLockTime(soldierID, end - GameInit.getCurrentTime());
    }

    public void UnLockedFinishBtnClick()
    {
        // The state must be stored before ResetUI, which reads it back from the preferences and
        // would otherwise bring locked back.
        StoreUnlockState(UnlockState.none);
        ResetUI();
        centerRoleImg.Transform.Swell();
        AnalyticsMgr.UnlockSoldierTalent(soldierID, level, AnalyticsMgr.unlock_talent_button_type.confirm);
    }

    private void OpenAddSpeedTelentPanel() => UnlockTelentSpeedUpPopupPanelView.Create().Init(this);

    /// <summary>
    /// ResetUI calls this for the current state, and GoTo calls it again after a change, so one
    /// call can pass through several states and ends with the widgets of the last.
    /// </summary>
    private void ShowButtonByLockState(UnlockState lockState)
    {
        UpgradeBtn.SetActive(lockState == UnlockState.none);
        UnlockTelentContentGo.SetActive(lockState == UnlockState.locking);
        UnLockedFinishBtn.SetActive(lockState == UnlockState.locked);
        NextTelentDescT.SetActive(lockState is UnlockState.none or UnlockState.locked);
        TelentFinishRedPoint.SetCount(lockState == UnlockState.locked ? 1 : 0);
        switch (lockState)
        {
            case UnlockState.none:
                ShowNextTalent();
                break;
            case UnlockState.prepare:
                // The timer is set first because GoTo enters this switch again at once, and
                // locking with no time left would go straight on to locked.
                GameInit.It.ChangeSoldierLockTime(soldierID, UnlockNeedAllTime);
                GoTo(UnlockState.locking);
                break;
            case UnlockState.locking when WaitSecondsLeft > 0:
                ShowWait();
                break;
            // Reached when no time is left, since the guarded case above takes every wait still
            // running.
            case UnlockState.locking:
                GoTo(UnlockState.locked);
                break;
            case UnlockState.locked:
                NextTelentDescT.Value = IconArt.TextOf(PendingTalent.iconID);
                ShowTalent(PendingTalent.iconID, 1, FinishedFill);
                break;
        }
    }

    private void GoTo(UnlockState state)
    {
        StoreUnlockState(state);
        ShowButtonByLockState(state);
    }

    private void StoreUnlockState(UnlockState state)
    {
        CurrentUnlockState = state;
        Prefs.SetInt(ProfileKeys.TalentState(soldierID), (int)state);
        Prefs.Flush();
    }

    private void ShowNextTalent()
    {
        var next = SoldierSperLevelConfig.It.GetNextLevel(soldierID, level);
        // An icon id below 1 means that no further talent follows, so the bar stays full with the
        // pending talent's icon and no text.
        if (next.iconID < 1)
        {
            NextTelentDescT.Value = "";
            ShowTalent(PendingTalent.iconID, 1, FinishedFill);
            return;
        }

        string when = $"{LanguageConfig.Get(CommonTexts.Level)} {next.level.ToText()}";
        NextTelentDescT.Value = $"{LanguageConfig.Get(CommonTexts.UnlocksAt)} {when}: {IconArt.TextOf(next.iconID)}";
        ShowTalent(next.iconID, next.progress, ClimbingFill);
    }

    private void ShowWait()
    {
        var talent = PendingTalent;
        int fullPrice = SoldierSperLevelConfig.It.GetData(soldierID).unlockgems[talent.index];
        // The price falls with the wait and is cut to a whole number: at a full price of 50 with a
        // quarter of the wait left, 12.5 becomes 12. The floor of 1 keeps the last moments from
        // being free. EndWaitForGems charges the figure last worked out here.
        UnlockNeedGem = Math.Max(1, (int)(WaitShareLeft * fullPrice));
        GemUnlockSpeedUpBtnT.Value = UnlockNeedGem.ToText();
        UnlockTimerT.Value = UtinityLogic.IntToTimeString((int)WaitSecondsLeft);
        UnlockDescT.Value = IconArt.TextOf(talent.iconID);
        ShowTalent(talent.iconID, 1 - WaitShareLeft, WaitingFill);
    }

    private void ShowTalent(int iconId, float progress, Color fill)
    {
        TalentIcon.Sprite = IconArt.SpriteOf(iconId) ?? Art.Get(Art.Star);
        TalentBar.Value = progress;
        TalentBar.Fill?.Color = fill;
    }
}
