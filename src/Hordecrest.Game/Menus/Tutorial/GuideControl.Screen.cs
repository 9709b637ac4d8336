using Pos = Hordecrest.Game.Menus.GuideTips.Pos;

namespace Hordecrest.Game.Menus;

// What a step puts on the screen: bubbles, the mask that takes a tap anywhere, and the highlight that takes it on one widget.
public sealed partial class GuideControl
{
    public required GuideTips GuideTips { get; init; }
    public required GuideTips KingTips { get; init; }
    public required Button allMaskBtn { get; init; }
    public required CanvasGroup allMaskBtnCG { get; init; }
    public required GuideHighlight Highlight { get; init; }
    public required GuidePanel TapMarker { get; init; }

    /// <summary>Asks for a click, under the bubble, once the mask would accept one.</summary>
    public required RectTransform clickTips { get; init; }

    public required Text ShowStepT { get; init; }

    /// <summary>Whether the tutorial keeps all input from the screens beneath it.</summary>
    public bool HoldsInput => IsBetweenSteps || allMaskBtn.IsLive || Highlight.IsLive;

    /// <summary>The bubble that is up, if any.</summary>
    public GuideTips? ShownTips => KingTips.IsLive ? KingTips : GuideTips.IsLive ? GuideTips : null;

    private void Tip(int key, Pos pos) => GuideTips.Show(LanguageConfig.Get(key), pos);

    private void KingTip(int key, Pos pos) => KingTips.Show(LanguageConfig.Get(key), pos);

    /// <summary>The king speaks, and a tap anywhere goes on.</summary>
    private void Speech(int key, Pos pos, float coolDown, bool dim)
    {
        funcTimer = coolDown;
        KingTip(key, pos);
        ShowMask(dim, () => NextStep(0));
    }

    private void ShowMask(bool dim, Action tapped)
    {
        allMaskBtnCG.Alpha = dim ? 1 : 0;
        allMaskBtn.SetActive(true);
        allMaskBtn.Clicked += OnceCool(() =>
        {
            Kit.PlayClick();
            HideMasks();
            tapped();
        });
    }

    private Action OnceCool(Action action) => () =>
    {
        if (funcTimer <= 0)
            action();
    };

    private void HideMasks()
    {
        Highlight.Hide();
        allMaskBtn.SetActive(false);
        allMaskBtn.RemoveAllListeners();
    }

    private void ClearScreen()
    {
        HideMasks();
        GuideTips.Close();
        KingTips.Close();
    }

    private void ArrangeScreen()
    {
        var bubble = ShownTips;
        clickTips.Object.SetActive(bubble is not null && allMaskBtn.IsLive && funcTimer <= 0);
        if (bubble is null)
            return;

        UiSystem.Current.UpdateLayout();
        bubble.KeepClearOf(Highlight.IsLive ? Highlight.Footprint : default);
        clickTips.Y = bubble.RectTransform.Y - bubble.RectTransform.Height / 2;
    }

    // The masks stop presses and drags by themselves; the wheel and the keys do not look at what lies on top.
    private void SwallowOtherInput()
    {
        if (!HoldsInput)
            return;

        InputSystem.Pointer.ClaimWheel();
        InputSystem.Keyboard.Claim();
    }
}
