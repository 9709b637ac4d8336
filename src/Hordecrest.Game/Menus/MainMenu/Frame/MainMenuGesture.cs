namespace Hordecrest.Game.Menus;

/// <summary>Turns the main menu's pages by a sideways drag or flick.</summary>
public sealed class MainMenuGesture : UiBehaviour
{
    private const float PanThreshold = 0.1f;
    private const float StripUnitsPerPointerUnit = 1.2f;

    /// <summary>A touch that gets this far without having become a drag never will.</summary>
    private const float UndecidedDistance = 144;

    private const float FlickDistance = 80;
    private const float FlickUnitsPerSecond = Screen.Width / 1.25f;

    private readonly List<Transform> PassThroughExceptions = [];
    private Action<bool>? panEvent;
    private float panTime;

    public static event Action<bool> DoPanEvent
    {
        add => It.panEvent += value;
        remove => It.panEvent -= value;
    }

    public static MainMenuGesture It => Hosted<MainMenuGesture>.Value;

    /// <summary>Presses on what lies below this root can still become a drag of the strip.</summary>
    public required Transform PassThroughRoot { get; init; }

    /// <summary>Whether a touch has begun and may still become a drag.</summary>
    public bool InPan { get; private set; }

    /// <summary>Whether a drag is moving the strip.</summary>
    public bool DoPan
    {
        get;
        private set
        {
            field = value;
            panEvent?.Invoke(value);
            GlobalBlockUI.It.SetBlockOnly(value);
            if (value)
                UiSystem.Current.Selected = null;
        }
    }

    private static StartPanel Menu => UIManager.It.StartPanel;

    /// <summary>Names something on a page that keeps its drags to itself, such as a list that scrolls sideways.</summary>
    public void AddPassThroughException(params IEnumerable<Transform> exceptions) => PassThroughExceptions.AddRange(exceptions);

    public void RemovePassThroughException(Transform exception) => PassThroughExceptions.Remove(exception);

    protected override void OnCreate() => Hosted<MainMenuGesture>.Value = this;

    protected override void OnFirstFrame()
    {
        InputSystem.AddGesture(new PanGesture(Panned) { Threshold = PanThreshold });
        UiSystem.Current.CapturesPress = CaptureGestureHandler;
    }

    // A battle that starts in mid-drag would otherwise find the input blocker up.
    protected override void OnDisable()
    {
        InPan = false;
        if (!DoPan)
            return;

        DoPan = false;
        Menu.MoveToContentAnim(Menu.CurrentIndex);
    }

    private bool? CaptureGestureHandler(SceneObject hit) =>
        hit.Transform.IsWithin(PassThroughRoot) ? PassThroughExceptions.Any(hit.Transform.IsWithin) : null;

    private void Panned(PanGesture pan)
    {
        if (ResourceManager.CurrentState != ResourceManager.GameState.MainMenu)
            return;

        switch (pan.State)
        {
            case GestureState.Began:
                (InPan, panTime) = (true, 0);
                break;
            case GestureState.Executing when DoPan:
                panTime += Time.Delta;
                Menu.MoveContentOffset(-pan.Distance.X, (int)(pan.Delta.X * StripUnitsPerPointerUnit / Transform.WorldScale.X));
                break;
            case GestureState.Executing:
                Decide(Vector2.Abs(pan.Distance));
                break;
            case GestureState.Ended or GestureState.Failed when DoPan || InPan:
                Release(pan.Distance.X);
                break;
        }
    }

    private void Decide(Vector2 distance)
    {
        if (Math.Max(distance.X, distance.Y) >= UndecidedDistance)
            InPan = false;
        else if (InPan && distance.X > distance.Y)
            DoPan = true;
    }

    private void Release(float distance)
    {
        // Only a drag has raised the input blocker; after a wobbly click it may be up for what that click began.
        if (DoPan)
            DoPan = false;
        InPan = false;
        bool isFlick = Math.Abs(distance) > Math.Max(FlickDistance, FlickUnitsPerSecond * panTime);
        if (!isFlick)
            Menu.MoveContentOffsetFinish();
        else if (distance > 0)
            Menu.PreContent();
        else
            Menu.NextContent();
    }
}
