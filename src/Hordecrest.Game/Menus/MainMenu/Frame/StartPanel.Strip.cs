/*
 * Moves the strip of pages sideways, and the highlight with it, from one resting page to another.
 * A drag calls MoveContentOffset for each movement and MoveContentOffsetFinish at the end, which
 * opens the tab that index_offset points to. CurrentIndex is the page at rest or the one being
 * slid to, and drags are measured from it. While the strip moves, the pages on the side it heads
 * for are visible; when the slide completes, only the current one is.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The motion of the strip of pages, and of the highlight under the tabs.</summary>
public sealed partial class StartPanel
{
    private const int PageWidth = (int)Screen.Width;
    private const float SlideSeconds = 0.5f;

    private Tween? stripTween;
    private Tween? maskTween;

    /// <summary>Where letting go of a drag would lead: -1 to the previous tab, 1 to the next, 0 back.</summary>
    private int index_offset;

    public required RectTransform AllPanelContent { get; init; }
    public required RectTransform ToggleMask { get; init; }
    public int CurrentIndex { get; private set; } = (int)StartPanelType.main;

    /// <summary>The chosen tab takes two cells and each other tab one.</summary>
    public float MainMenuCeilWidth => PageWidth / (MainMenuDatas.Count + 1);

    private int LastIndex => MainMenuDatas.Count - 1;

    public void OpenPanel(StartPanelType type)
    {
        if (!mainMenuItems.TryGetValue(type, out var tab))
            return;

        // Setting a toggle that is already on would change nothing, so the strip is slid directly;
        // this is how a short drag returns to its page.
        if (tab.toggle.IsOn)
            MoveToContentAnim(CurrentIndex);
        else
            tab.toggle.IsOn = true;
    }

    public void NextContent() => OpenNeighbour(1);

    public void PreContent() => OpenNeighbour(-1);

    public void MoveToContentAnim(int index)
    {
        // Must come before CurrentIndex changes, because it compares the target with the page
        // being left: from 2 to 4 it shows pages 2, 3 and 4.
        ShowAllPanelsCG(index - CurrentIndex);
        index_offset = 0;
        StopSliding();
        stripTween = Slide(AllPanelContent, -PageWidth * index).OnComplete(HideInvisiablePanelsCG);
        maskTween = Slide(ToggleMask, MainMenuCeilWidth * index);
        CurrentIndex = index;
        StartTopPanel.ShowKingIcon(index == (int)StartPanelType.main);
    }

    public void MoveContentOffset(float direction, int x_offset)
    {
        ShowAllPanelsCG(direction);
        // A slide still running would go on writing X against the finger.
        StopSliding();
        AllPanelContent.X = Math.Clamp(AllPanelContent.X + x_offset, -PageWidth * LastIndex, 0);
        ToggleMask.X = Math.Clamp(ToggleMask.X - x_offset / LastIndex, 0, MainMenuCeilWidth * LastIndex);
        // Signed distance from the resting place. With pages 1080 wide and page 2 current, rest is
        // -2160; at -2800 the distance is -640, past half a page, so index_offset becomes 1.
        int moved = (int)AllPanelContent.X + CurrentIndex * PageWidth;
        index_offset = Math.Abs(moved) > PageWidth / 2 ? -Math.Sign(moved) : 0;
    }

    public void MoveContentOffsetFinish() => OpenNeighbour(index_offset);

    /// <summary>Shows the present page and those on the side that the strip is heading for.</summary>
    public void ShowAllPanelsCG(float direction)
    {
        // With 0 every product below would be 0 and every page would show, so the pages are left
        // as they are.
        if (direction == 0)
            return;

        foreach (var (index, data) in MainMenuDatas.Index())
            data.panel.SetCanvasGroup((index - CurrentIndex) * direction >= 0 ? 1 : 0);
    }

    public void HideInvisiablePanelsCG()
    {
        foreach (var (index, data) in MainMenuDatas.Index())
            data.panel.SetCanvasGroup(index == CurrentIndex ? 1 : 0);
    }

    private static Tween Slide(RectTransform rect, float x) => rect.TweenAnchoredPosition(new Vector2(x, rect.Y), SlideSeconds);

    /// <summary>
    /// The clamp turns a step past either end into the current tab, which slides back into place.
    /// </summary>
    private void OpenNeighbour(int step) => OpenPanel((StartPanelType)Math.Clamp(CurrentIndex + step, 0, LastIndex));

    private void StopSliding()
    {
        stripTween?.Kill();
        maskTween?.Kill();
    }
}
