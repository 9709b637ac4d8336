/*
 * Shows the sprite of a row in the icon table, with optional captions and background, and opens
 * the shared tooltip while the pointer is over it. Since the tooltip belongs to all icons, each
 * remembers whether it opened it and closes it only then. Leaving, being disabled or a call to
 * CloseTips gives it up.
 */
namespace Hordecrest.Game.Menus;

/// <summary>An icon of the icon table, which explains itself in a tooltip while the pointer is over it.</summary>
public sealed class UIIcon : PointerHandler
{
    private int _id = 1;
    /// <summary>
    /// Without this, an icon being disabled elsewhere would close the tooltip another icon has just
    /// opened.
    /// </summary>
    private bool ownsTooltip;

    public required Image bgImg { get; init; }
    public required Image image { get; init; }
    public required Text desc1 { get; init; }
    public required Text desc2 { get; init; }
    public bool ShowTips { get; set; } = true;

    public int id
    {
        get => _id;
        set
        {
            _id = value;
            // An id without a row clears the sprite instead of keeping the former one.
            image.Sprite = IconConfig.It.GetData(value) is { } row ? Art.Get(row.name) : null;
        }
    }

    public override bool TakesPress => false;

    public void SetBgImg(string spriteName)
    {
        bgImg.Sprite = Art.Get(spriteName);
        bgImg.SetActive(true);
    }

    public void SetDesc1(string text) => ShowCaption(desc1, text);

    public void SetDesc2(string text) => ShowCaption(desc2, text);

    public void HideDesc1() => desc1.SetActive(false);

    public void HideDesc2() => desc2.SetActive(false);

    /// <summary>False greys the icon, as something locked or idle.</summary>
    public void SetMaterial(bool inColor) => bgImg.Grey = image.Grey = !inColor;

    public override void OnPointerEnter(PointerEvent pointer)
    {
        // Opens nothing if tips are off, the id has no row, or its description is empty in the
        // current language.
        if (!ShowTips || IconConfig.It.GetData(id) is not { } row || LanguageConfig.Get(row.descID) is not { Length: > 0 } tips)
            return;

        ownsTooltip = true;
        UIManager.It.IIconTips.ShowTips(RectTransform.ScreenRect.Center, tips);
    }

    public override void OnPointerExit(PointerEvent pointer) => CloseTips();

    public void CloseTips()
    {
        if (ownsTooltip)
            UIManager.It.IIconTips.CloseTips();
        ownsTooltip = false;
    }

    // An icon that goes away under the pointer gets no exit event.
    protected override void OnDisable() => CloseTips();

    protected override void OnFirstFrame()
    {
        // An id of 0 means no icon and hides the object. Otherwise the id is assigned to itself to
        // run the setter, so that the default of 1 gets its sprite even if nobody set an id.
        if (id == 0)
            SetActive(false);
        else
            id = _id;
    }

    private static void ShowCaption(Text caption, string text)
    {
        caption.Value = text;
        caption.SetActive(true);
    }
}
