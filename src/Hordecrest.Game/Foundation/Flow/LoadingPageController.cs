/*
 * Covers start-up with a progress bar driven by elapsed time, not by work done. The first frame
 * starts the slow fill and a timer that calls Hide, which other code may call sooner. Hide hands
 * the bar from FillSlowly to FinishAndHide, which fills the rest and then waits for
 * ResourceManager.StartUpDone. The page can therefore outlast the timer, and subscribers to
 * PreLoadingPageHide run only once start-up is done.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>The page that covers the game while it starts: the logo, a tip and a progress bar.</summary>
public sealed class LoadingPageController : UiBehaviour
{
    private const int FirstTipKey = 106;
    private const int TipCount = 12;
    private const int MaxTipDraws = 6;
    private const float FinishSeconds = 1;
    private const float PauseSeconds = 0.2f;

    /// <summary>Raised once, just before the page disappears.</summary>
    public static event Action PreLoadingPageHide
    {
        add => Hosted.Shared<Events>().PreHide += value;
        remove => Hosted.Shared<Events>().PreHide -= value;
    }

    public static LoadingPageController It => Hosted<LoadingPageController>.Value;

    /// <summary>True from the moment the page begins to hide.</summary>
    public bool IsHide { get; private set; }

    public required CanvasGroup CG { get; init; }
    public required Image TitleImg { get; init; }
    public required SceneObject ChinaGOVTips { get; init; }
    public required Slider Bar { get; init; }
    public required Text ProgressText { get; init; }
    public required Text TipsText { get; init; }

    public void Hide()
    {
        // The timer set on the first frame still calls this after an earlier Hide, so without the
        // guard the closing routine and its event would run twice.
        if (IsHide)
            return;

        // Set before the routine starts, because this flag ends FillSlowly; otherwise both
        // routines would write to the bar.
        IsHide = true;
        StartRoutine(FinishAndHide());
    }

    protected override void OnCreate() => Hosted<LoadingPageController>.Value = this;

    protected override void OnFirstFrame()
    {
        LanguageConfig.LanguageChangeEvent += LanguageChange;
        LanguageChange(LanguageConfig.CurrentLanguage);
        After(GameConst.MaxWatingTimeOnLoadingPage, Hide);
        TipsText.Value = DrawTip();
        AudioController.PlayGameSFX(AudioController.GameSFXType.mus_loading_stinger);
        StartRoutine(FillSlowly());
    }

    /// <summary>
    /// Redraws while the text for a key is empty, but gives up after six draws, so the result can
    /// still be empty.
    /// </summary>
    private static string DrawTip()
    {
        string tip = "";
        for (int draw = 0; draw < MaxTipDraws && tip.Length == 0; draw++)
            tip = LanguageConfig.Get(FirstTipKey + Rng.Cosmetic.NextInt(TipCount));
        return tip;
    }

    private void LanguageChange(SystemLanguage language)
    {
        TitleImg.Sprite = Art.Logo(language);
        ChinaGOVTips.SetActive(language == SystemLanguage.ChineseSimplified);
    }

    private IEnumerable<Wait> FillSlowly()
    {
        for (float elapsed = Time.Delta; !IsHide; elapsed += Time.Delta)
        {
            ShowProgress(elapsed / GameConst.MaxWatingTimeOnLoadingPage);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> FinishAndHide()
    {
        // Continuing from the current value keeps the bar from jumping back: from 0.25, half a
        // second gives 0.625.
        float start = Bar.Value;
        for (float elapsed = 0; elapsed < FinishSeconds;)
        {
            elapsed += Time.Delta;
            ShowProgress(Mathx.Lerp(start, 1, elapsed / FinishSeconds));
            yield return Wait.NextFrame;
        }

        ShowProgress(1);
        AudioController.StartMainScreen();
        yield return Wait.Seconds(PauseSeconds);

        // The tutorial's first battle starts on the event, so it must have subscribed by then.
        while (!ResourceManager.It.StartUpDone)
            yield return Wait.NextFrame;

        Hosted.Shared<Events>().PreHide?.Invoke();
        CG.SetShown(false);
        SetActive(false);
    }

    private void ShowProgress(float share)
    {
        Bar.Value = share;
        // The cast drops the fraction, so 0.625 reads 62% and 100% appears only when the bar is
        // full.
        ProgressText.Value = ((int)(Bar.Value * 100)).ToText() + "%";
    }

    private sealed class Events
    {
        public Action? PreHide;
    }
}
