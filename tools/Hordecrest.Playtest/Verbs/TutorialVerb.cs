/*
 * Plays the tutorial from launch to GuideStep.Finished through a TutorialPlayer, optionally
 * killing and restarting the game at chosen steps on the way. Each leg goes through the local
 * Play, which waits for loading to end, plays to a step and adds the leg's frames and seconds to
 * the totals printed at the end.
 */
using System.CommandLine;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Plays a new player's tutorial to its end.</summary>
public sealed class TutorialVerb : Verb
{
    private readonly Option<int[]> restarts = new("--restart-at")
    {
        Description = "Kills the game, and starts it again, on first reaching each of these steps.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> clumsy = new("--clumsy") { Description = "Adds random clicks, drags and keys." };
    private readonly Option<bool> givesUp = new("--give-up") { Description = "Retreats from the second battle." };

    public override Command Describe() => new("tutorial", "Plays the tutorial with the pointer.") { restarts, clumsy, givesUp };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        using var game = run.Start(new GameSetup { Opening = Opening.Launch });
        var player = new TutorialPlayer(game) { IsClumsy = given.GetValue(clumsy), GivesUp = given.GetValue(givesUp) };
        long frames = 0;
        double seconds = 0;
        // Sorted because the tutorial is played forwards: 7 3 restarts at step 3, then at step 7.
        // Without the option there are no restarts.
        foreach (int step in (given.GetValue(restarts) ?? []).Order())
        {
            Play(step);
            game.Restart(kill: true);
        }

        Play(GuideStep.Finished);
        run.Print(new
        {
            step = UIManager.It.GuideControl.CurrentGuideStep,
            frames,
            seconds = Math.Round(seconds),
            wonLastBattle = ResourceManager.IsLastRoundWin,
        });

        void Play(int step)
        {
            game.RunUntil(() => LoadingPageController.It.IsHide && !LoadingPageController.It.IsLive);
            player.PlayTo(step);
            // Adds the counters once per leg, before any restart, which relies on a restart
            // setting both back to zero.
            frames += Time.FrameCount;
            seconds += Time.UnscaledElapsed;
        }
    }
}
