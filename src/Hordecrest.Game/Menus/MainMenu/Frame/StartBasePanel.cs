namespace Hordecrest.Game.Menus;

/// <summary>One of the main menu's five pages.</summary>
public abstract class StartBasePanel : UiBehaviour
{
    /// <summary>The part of a page that the top bar and the tabs leave free.</summary>
    public static readonly Place FreeArea = Place.Fill(0, Theme.TopBarHeight, 0, Theme.TabBarHeight);

    public StartPanel StartPanel { get; private set; } = null!;
    public MainMenuItem MainMenuItem { get; private set; } = null!;

    /// <summary>The tab's badge, the parent of the page's own.</summary>
    public RedPoint MenuItemRedPoint => MainMenuItem.redPoint;

    public CanvasGroup CG => field ??= Object.GetOrAdd<CanvasGroup>();

    public virtual void Init(StartPanel startPanel, MainMenuItem mainMenuItem)
    {
        (StartPanel, MainMenuItem) = (startPanel, mainMenuItem);
        mainMenuItem.toggle.ValueChanged += ToggleValueChanged;
    }

    public virtual void SetCanvasGroup(float val) => CG.Alpha = val;

    public virtual void Open() { }

    public virtual void Close() { }

    private void ToggleValueChanged(bool value)
    {
        if (value)
            Open();
        else
            Close();
    }
}
