namespace Hordecrest.Game.Presentation;

/// <summary>A notice over any screen, which clears itself after its time. A new one replaces the last.</summary>
public sealed class TipsInGame : UiBehaviour
{
    private Routine? WaitHide;

    public static TipsInGame It => Hosted<TipsInGame>.Value;

    public required Text text { get; init; }
    public required CanvasGroup CG { get; init; }

    public void ShowTips(int languageID, float duration) => ShowTips(LanguageConfig.Get(languageID), duration);

    public void ShowTips(string message, float duration)
    {
        (text.Value, CG.Alpha) = (message, 1);
        WaitHide?.Stop();
        WaitHide = After(duration, HideTips);
    }

    public void HideTips() => (text.Value, CG.Alpha) = ("", 0);

    protected override void OnCreate() => Hosted<TipsInGame>.Value = this;
}
