/*
 * Runs the player's first battle as a chain of tutorial steps. StartBattleStep performs a step's
 * opening, which may speak, create teams or pause the game, and WatchBattle ends the steps whose
 * goal can be read from the battle. Other steps end by a tap or by the spell slot. WildTeams and
 * EnemyTeams hold the teams of the latest step that made some, and the goals are judged on them.
 * TeamAISystem is off from Welcome until SendSecondRival switches it on.
 */
using Pos = Hordecrest.Game.Menus.GuideTips.Pos;

namespace Hordecrest.Game.Menus;

// The script of the first battle: marching, recruiting, fighting and a spell.
public sealed partial class GuideControl
{
    private const int LessonSpell = 7;
    private const int BruteQuality = 2;
    private const float SignAir = 64;
    private const float MarchDeflection = 0.5f;
    private const float MarchSeconds = 1;
    private const float AdmireSpellSeconds = 2;

    /// <summary>A new team needs this long to be counted with its soldiers.</summary>
    private const float SpawnSettleSeconds = 1;

    /// <summary>And this long to have its direction sign.</summary>
    private const float SignSeconds = 1.5f;

    /// <summary>The last two rivals start on the spawn points this far after their own numbers.</summary>
    private const int LastRivalsSpawnShift = 2;

    /// <summary>
    /// Offsets are taken from where the player stands when the step starts, and each entry makes
    /// one wild team.
    /// </summary>
    private static readonly Vector3[] FirstWildOffsets = [new(-7, 0, -5)];
    private static readonly Vector3[] SecondWildOffsets = [new(-8, 0, -8), new(-7, 0, -9)];
    private static readonly Vector3 FirstRivalOffset = new(-7, 0, -15);
    private static readonly Vector3 SecondRivalOffset = new(-17, 0, -32);

    /// <summary>
    /// Seconds of real marching so far. Letting go of the joystick stops the count but does not
    /// reset it.
    /// </summary>
    private float moveTime;

    /// <summary>The wild teams that the step asks the player to recruit.</summary>
    public IReadOnlyList<Entity> WildTeams { get; private set; } = [];

    /// <summary>The rivals that the step asks the player to defeat.</summary>
    public IReadOnlyList<Entity> EnemyTeams { get; private set; } = [];

    private int EnemiesLeft => EnemyTeams.Count(team => !GuideTeams.IsDead(team));

    private static void SetRivalsThinking(bool think) => BattleWorld.It.GetSystem<TeamAISystem>().Enabled = think;

    private static void SetOverview(bool shown) => BattleWorld.It.GetSystem<CameraFollowSystem>().GodLooking = shown;

    private static void ShowSpellBar(bool shown) => gamePanel.ItemManager.Content.Object.SetActive(shown);

    /// <summary>
    /// Looks up the opening action of a step and runs it. A step without one, such as
    /// FinishSecondRival, starts silently and is only watched.
    /// </summary>
    private void StartBattleStep(int step)
    {
        Action? start = step switch
        {
            GuideStep.Welcome => Welcome,
            GuideStep.March => TeachMarching,
            GuideStep.RecruitOne => () => TeachRecruiting(GuideTexts.RecruitOne, FirstWildOffsets),
            GuideStep.RecruitTwo => () => TeachRecruiting(GuideTexts.RecruitTwo, SecondWildOffsets),
            GuideStep.FirstRival => SendFirstRival,
            GuideStep.FirstVictory => () => Speech(GuideTexts.FirstVictory, Pos.top, coolDown: 2, dim: false),
            GuideStep.SecondRival => SendSecondRival,
            GuideStep.CastSpell => TeachCasting,
            GuideStep.Overview => ShowArena,
            GuideStep.LastRivals => SendLastRivals,
            GuideStep.FirstResults => () => ReportOutcome("-end game 1"),
            _ => null,
        };
        start?.Invoke();
    }

    private void WatchBattle()
    {
        switch (CurrentGuideStep)
        {
            case GuideStep.March:
                // Only time with the stick pushed more than halfway counts: 0.6 seconds, a rest
                // and another 0.5 make 1.1, which passes the limit of 1.
                moveTime += Joystick.GetJoystickValue().Length() > MarchDeflection ? Time.Delta : 0;
                if (moveTime > MarchSeconds)
                    NextStep(ShortPauseSeconds);
                break;
            // Two goals share this exit: all wild teams recruited, or the first rival dead. All is
            // true for an empty list, so the teams must exist before the step is watched.
            case GuideStep.RecruitOne or GuideStep.RecruitTwo when WildTeams.All(GuideTeams.IsRecruited):
            case GuideStep.FirstRival when EnemiesLeft == 0:
                NextStep(ShortPauseSeconds);
                break;
            // EnemyTeams still holds the second rival here, since the spell lesson creates no
            // team. The longer pause leaves time to see the spell's effect.
            case GuideStep.FinishSecondRival when EnemiesLeft == 0:
                NextStep(AdmireSpellSeconds);
                break;
            // The order of the two LastRivals cases matters: this one takes the step while a rival
            // lives and rewrites the count, so the plain case below is reached only at 0.
            case GuideStep.LastRivals when EnemiesLeft > 0:
                GuideTips.Show(LanguageConfig.Format(GuideTexts.RivalsLeft, EnemiesLeft), Pos.top);
                break;
            case GuideStep.LastRivals:
                EndFirstBattle();
                break;
        }
    }

    private void Welcome()
    {
        SetRivalsThinking(false);
        Speech(GuideTexts.Welcome, Pos.top, coolDown: 2, dim: false);
        ReportFunnel("-start game 1");
    }

    private void TeachMarching()
    {
        (funcTimer, moveTime) = (0, 0);
        Tip(GuideTexts.March, Pos.top);
    }

    /// <summary>
    /// Replaces WildTeams, so the second lesson waits for its own two teams and not for the one
    /// recruited before.
    /// </summary>
    private void TeachRecruiting(int key, Vector3[] offsets)
    {
        funcTimer = SpawnSettleSeconds;
        Tip(key, Pos.bottom);
        WildTeams = [.. offsets.Select(GuideTeams.NearPlayer).Select(GuideTeams.CreateWild)];
    }

    private void SendFirstRival()
    {
        funcTimer = SpawnSettleSeconds;
        EnemyTeams = [GuideTeams.CreateEnemy(GuideTeams.NearPlayer(FirstRivalOffset), rival: 0, SoldierTypes.Infantry, count: 2)];
        // The sign does not exist right after the spawn, so the tip and the pause that point at it
        // wait for SignSeconds. The tip outlasts the pause, because the rival has yet to be
        // beaten.
        DelayRunAction(() =>
        {
            funcTimer = 1;
            Tip(GuideTexts.FirstRival, Pos.top);
            PauseOnSign(closesTip: false);
        }, SignSeconds);
    }

    private void SendSecondRival()
    {
        funcTimer = SpawnSettleSeconds;
        var point = GuideTeams.NearPlayer(SecondRivalOffset);
        // Overwrites the first rival, so EnemiesLeft counts from 1 again.
        EnemyTeams = [GuideTeams.CreateEnemy(point, rival: 0, SoldierTypes.Brute, count: 1, BruteQuality)];
        DelayRunAction(() =>
        {
            // The hidden slot ends this step, when it finds an enemy to be cast on.
            gamePanel.ItemManager.CreateItem(new Int3(LessonSpell, 0, 0));
            // The slot must exist and work from now on, but the bar stays out of sight until
            // TeachCasting shows it.
            ShowSpellBar(false);
            SetRivalsThinking(true);
            Tip(GuideTexts.SecondRival, Pos.center);
            PauseOnSign(closesTip: true);
        }, SignSeconds);
    }

    /// <summary>Holds the battle still on the newest rival's direction sign, until a tap.</summary>
    private void PauseOnSign(bool closesTip)
    {
        // Signs are found by team index, which is read from the entity's component. EnemyTeams
        // must therefore be filled before this is called.
        int index = BattleWorld.It.Entities.Get<TeamProperty>(EnemyTeams[0]).Index;
        gamePanel.PauseGame(true);
        Highlight.Show(DirectionalSignUIManager.It.SignOfTeam(index), tapped: null, air: SignAir);
        // The tap that dismisses the mask is what lets the battle run again, so the pause must
        // never be set without this mask.
        ShowMask(dim: false, () =>
        {
            gamePanel.PauseGame(false);
            if (closesTip)
                GuideTips.Close();
        });
    }

    private void TeachCasting()
    {
        const float RevealSeconds = 0.25f;
        // Takes the first slot, and leaves before the pause if there is none: only a tap on the
        // slot's highlight resumes the game below.
        if (gamePanel.ItemManager.uIItems is not [var slot, ..])
            return;

        funcTimer = ShortPauseSeconds;
        gamePanel.PauseGame(true);
        ShowSpellBar(true);
        DelayRunAction(() =>
        {
            KingTip(GuideTexts.CastSpell, Pos.top);
            // The highlight receives the tap and hands it on to the slot, so the spell is cast by
            // the slot's own code. The game then resumes and the step ends without a pause.
            Highlight.Show(slot, OnceCool(() =>
            {
                slot.Tap();
                gamePanel.PauseGame(false);
                NextStep(0);
            }));
        }, RevealSeconds);
    }

    /// <summary>
    /// The camera stays in its overview until the player taps, and goes back to following before
    /// the next step is asked for.
    /// </summary>
    private void ShowArena()
    {
        Tip(GuideTexts.Overview, Pos.center);
        SetOverview(true);
        ShowMask(dim: false, () =>
        {
            SetOverview(false);
            NextStep(LongPauseSeconds);
        });
    }

    private void SendLastRivals()
    {
        funcTimer = SpawnSettleSeconds;
        // Rival 1 starts on TeamPos[3] and rival 2 on TeamPos[4]. Both go into one list, so the
        // battle ends only when both are dead.
        EnemyTeams = [.. Enumerable.Range(1, 2).Select(rival =>
            GuideTeams.CreateEnemy(Utility.TeamPos[rival + LastRivalsSpawnShift], rival, SoldierTypes.Infantry, count: 2))];
    }
}
