namespace Hordecrest.Game.Menus;

/// <summary>A cover over the whole screen that keeps presses from everything beneath it, seen or unseen.</summary>
public sealed class GlobalBlockUI : UiBehaviour
{
    private const float TimeoutSeconds = 15;

    public static GlobalBlockUI It => Hosted<GlobalBlockUI>.Value;

    public required CanvasGroup CG { get; init; }

    public void Show() => CG.SetShown(true);

    public void Hide() => CG.SetShown(false);

    public void SetBlockOnly(bool flag) => CG.BlocksRaycasts = flag;

    /// <summary>A routine that lifts the cover if the answer it waits for never comes.</summary>
    public IEnumerable<Wait> CountTime()
    {
        yield return Wait.Seconds(TimeoutSeconds);
        Hide();
    }

    protected override void OnCreate()
    {
        Hosted<GlobalBlockUI>.Value = this;
        Hide();
    }
}
