namespace Hordecrest.Game.Menus;

/// <summary>A window over a dimmed backdrop; the backdrop and the exit button close it, which destroys it.</summary>
public abstract class PopupPanelBase : UiBehaviour
{
    public static readonly Color BackdropColor = Color.Rgb(0x141838).WithAlpha(0.8f);

    public bool ClickEmptyClose { get; set; } = true;
    public Button? BgMaskButton { get; set; }
    public Button? ExitBtn { get; set; }

    public virtual void OnExitBtnClick()
    {
        Kit.PlayClick();
        Close();
    }

    public virtual void Close() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        if (Transform.Children is [var first, ..] && first.Object.Get<Image>() is { } backdrop)
            backdrop.Color = BackdropColor;
        if (ClickEmptyClose)
            BgMaskButton?.Clicked += Close;
        ExitBtn?.Clicked += OnExitBtnClick;
    }
}
