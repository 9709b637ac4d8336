namespace Hordecrest.Game.Menus;

/// <summary>What popups have in common: the backdrop, a parchment window, its title ribbon and its close button.</summary>
public sealed class PopupFrame
{
    private const float RibbonRoom = 100;
    private const float MaxRibbonWidth = 700;
    private const float MaxExitOverhang = 22;

    private readonly Button backdrop;
    private readonly Button exit;

    /// <summary>Starts a popup under the popup root. It stays inactive until <see cref="Open"/>.</summary>
    public PopupFrame(string name, Caption title, float width, float height)
    {
        Root = CreateRoot(name, out backdrop);
        Window = Root.Panel(Place.Center(width, height), Art.PopupPaper);
        Window.Add(new PopIn());
        Body = Window.Box(Place.Fill(Theme.Margin, RibbonRoom, Theme.Margin, Theme.Margin + 14), "Body");
        Title = Window.Ribbon(Place.Top(Math.Min(MaxRibbonWidth, width - 260), 140, y: -58), title);
        float overhang = Math.Min(MaxExitOverhang, (Screen.Width - width) / 2 - Theme.Margin);
        exit = Window.IconButton(Place.TopRight(100, 104, -overhang, -34), ButtonColor.Red, Art.Close, clicks: false)
            .Named("ExitBtn");
    }

    public RectTransform Root { get; }
    public RectTransform Window { get; }

    /// <summary>The window inside its margins: 80 narrower and 154 lower than it.</summary>
    public RectTransform Body { get; }

    public Text Title { get; }

    /// <summary>The inactive root and the backdrop alone, for a popup that has no window.</summary>
    public static RectTransform CreateRoot(string name, out Button backdrop)
    {
        var root = UIManager.It.PopupPanelRoot.Box(Place.Fill(), name, active: false);
        backdrop = root.Panel(Place.Fill(), Art.Solid, PopupPanelBase.BackdropColor).Add(new Button { TintsOnPress = false });
        backdrop.Object.Name = "Backdrop";
        return root;
    }

    /// <summary>Has the window stack what is put on it from now on, and take its height from that.</summary>
    public RectTransform StackWindow(float spacing, Padding padding)
    {
        foreach (var chrome in Window.Children)
            chrome.Object.Add(new IgnoreLayout());
        Window.Add(new ColumnLayout { Spacing = spacing, Padding = padding });
        return Window.FitHeight();
    }

    /// <summary>Gives the popup its behaviour and shows it.</summary>
    public T Open<T>(T popup, bool hasExitButton = true) where T : PopupPanelBase
    {
        popup.BgMaskButton = backdrop;
        popup.ExitBtn = hasExitButton ? exit : null;
        exit.SetActive(hasExitButton);
        Root.Add(popup).SetActive(true);
        return popup;
    }
}
