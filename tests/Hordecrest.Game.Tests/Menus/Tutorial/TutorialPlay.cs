namespace Hordecrest.Game.Tests.Menus;

/// <summary>Starts a game at a stored step of the tutorial, and gives the taps that it asks for.</summary>
public static class TutorialPlay
{
    public static GuideControl Guide => UIManager.It.GuideControl;

    public static GameRunSetup StoredAt(int step, Action<IPreferenceStore>? more = null) => new()
    {
        TutorialDone = false,
        Profile = store =>
        {
            store.SetInt(ProfileKeys.GuideStep, step);
            more?.Invoke(store);
        },
    };

    public static void RunToStep(this GameRun game, int step) => game.RunUntil(() => Guide.CurrentGuideStep == step);

    /// <summary>Waits until the mask or the highlight takes a tap, and gives it.</summary>
    public static void TapAsAsked(this GameRun game)
    {
        game.RunUntil(() => Guide is { IsBetweenSteps: false, HoldsInput: true, funcTimer: < 0 });
        game.Click(Guide.allMaskBtn.IsLive ? Guide.allMaskBtn : Guide.Highlight.rectMaskBtn);
    }

    public static void TapOnTo(this GameRun game, int step)
    {
        while (Guide.CurrentGuideStep < step)
        {
            game.TapAsAsked();
            game.RunUntil(() => !Guide.IsBetweenSteps);
        }

        Assert.Equal(step, Guide.CurrentGuideStep);
    }

    /// <summary>Takes the tutorial's word for it that this step was done.</summary>
    public static void SkipStep(this GameRun game)
    {
        Guide.NextStep(0);
        game.RunUntil(() => !Guide.IsBetweenSteps);
    }
}
