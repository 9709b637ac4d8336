/*
 * Plays the tutorial once from launch and takes a picture at each step that has something to show,
 * then stages the help pages and the new-spell notice in games of their own. Only step 0 starts a
 * game; later steps continue in it, with a TutorialPlayer carrying play forward to the wanted
 * step.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>Every step of the tutorial that shows something, the help pages and the notice of a new spell.</summary>
public sealed class TutorialShots : ShotSet
{
    private const int HelpPages = 6;
    private const int Meteor = 7;

    /// <summary>
    /// Left out of the pictures only: play still passes through these steps on the way to later
    /// ones.
    /// </summary>
    private static readonly int[] PassingSteps =
        [GuideStep.FinishSecondRival, GuideStep.AfterTroops, GuideStep.AfterStart, GuideStep.SecondBattle, GuideStep.StarterPack];

    private static GuideControl Guide => UIManager.It.GuideControl;

    public override IEnumerable<Shot> Shots() =>
    [
        .. Enumerable.Range(0, GuideStep.Finished + 1).Except(PassingSteps).Select(StepShot),
        new("help-1", game => game.Click("HelpPanelBtn")),
        .. Enumerable.Range(2, HelpPages - 1)
            .Select(page => new Shot($"help-{page}", game => game.Click("NextBtn")) { Continues = true }),
        new("tutorial-new-spell", _ => GuideUnlockItemTipsPanelView.Create().Init(Meteor)),
    ];

    private static Shot StepShot(int step) => new($"tutorial-{step:00}", game => Reach(game, step))
    {
        Setup = new GameSetup { Opening = Opening.Launch },
        Continues = step > 0,
        SettleSeconds = step is GuideStep.FirstResults or GuideStep.ChestOpening or GuideStep.Overview ? 3.2 : 1.2,
    };

    private static void Reach(GameDriver game, int step)
    {
        game.RunUntil(() => !LoadingPageController.It.IsLive);
        new TutorialPlayer(game).PlayTo(step);
        // A step can end with the pointer still held down, which would carry over into the picture
        // and the next step.
        if (InputSystem.Pointer.IsDown)
            game.Release();
        if (step is GuideStep.FirstRival or GuideStep.SecondRival)
            game.RunUntil(() => Guide.Highlight.IsLive);
    }
}
