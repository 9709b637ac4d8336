/*
 * Drives buttons, scroll views, toggles, input fields and dropdowns through the input queue, as a
 * pointer or keyboard would. Most callbacks append a word to the shared heard list, so a single
 * comparison at the end of a test checks which widgets reacted, how often and in what order. The
 * helpers at the bottom build a button or a field on top of the fixture's raycast target boxes.
 */
namespace Hordecrest.Engine.Tests.Ui;

public sealed class PointerTests : UiFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickGoesToTheTopmostWidgetThatThePointerCanReach()
    {
        AddButton("back");
        var front = AddButton("front");
        var group = front.Object.Add(new CanvasGroup());
        // This small target has no button of its own, so a click on it must count for its parent,
        // front.
        Target(Place.Center(20, 20), front.Transform);

        Click(Middle);
        // A group that is not interactable still stops the pointer, so this click is heard by
        // nobody; only with BlocksRaycasts off does the next one reach back.
        group.Interactable = false;
        Click(Middle);
        group.BlocksRaycasts = false;
        Click(Middle);
        var overlay = AddButton("overlay", Canvas.Create("Overlay", 1).Transform);
        // Although later is added last, it belongs to the root canvas and stays beneath the
        // overlay until that is scaled to nothing.
        AddButton("later");
        Click(Middle);
        overlay.Transform.LocalScale = Vector3.Zero;
        Click(Middle);

        Assert.Equal(["front", "back", "overlay", "later"], heard);
    }

    [Fact]
    public void APressOnAWidgetReachesNoGestureUnlessItIsLetThrough()
    {
        AddButton("button");
        InputSystem.AddGesture(new TapGesture(tap => heard.Add("tap")));

        Click(Middle);
        Assert.Equal(["button"], heard);

        // Nothing captures the press any more, so it goes on to the gestures. The button may hear
        // this click too, hence Contains and not an exact list.
        UiSystem.Current.CapturesPress = _ => false;
        Click(Middle);
        Assert.Contains("tap", heard);
    }

    [Fact]
    public void AHeldWidgetThatIsCoveredHearsOfItAndIsNotClicked()
    {
        var events = AddButton("click").Object.Add(new PointerEvents());
        events.Pressed += () => heard.Add("down");
        events.Exited += () => heard.Add("exit");
        events.Released += () => heard.Add("up");

        InputSystem.Queue.Press(Middle);
        Host.RunFrame();
        // A target over the whole screen takes the pointer away while the button is held: exit is
        // heard before the release, and no click follows.
        Target(Place.Fill());
        Host.RunFrame();
        InputSystem.Queue.Release(Middle);
        Host.RunFrame();

        Assert.Equal(["down", "exit", "up"], heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelCoastsAndComesToRestInsideItsEnds()
    {
        var viewport = Target(Place.Center(400, 400));
        var view = viewport.Add(new ScrollView { Content = Box(Place.AcrossTop(1400), viewport) });
        AddButton("row", view.Content, Place.Fill());

        // A drag of 10 is short enough to count as a click on the row. The next one, of 150,
        // scrolls instead, and its 30 still frames before the release leave no speed to coast
        // with.
        Drag(Middle, Middle + new Vector2(0, 10));
        Drag(Middle, Middle + new Vector2(0, 150), restFrames: 30);
        Host.RunSeconds(1);
        Assert.Equal(["row"], heard);
        Assert.Equal(150, view.Offset, 1f);

        // Moving 100 a frame and letting go at once makes the list coast: the drag alone reaches
        // about 550, and the rest carries it to the end at 1400 - 400 = 1000.
        Drag(Middle, Middle + new Vector2(0, 400), frames: 4);
        Host.RunSeconds(4);
        Assert.Equal(0, view.NormalizedPosition, 0.001f);
        Assert.Equal(1000, view.Offset, 0.01f);

        InputSystem.Queue.Wheel(50);
        Host.RunSeconds(2);
        Assert.Equal(0, view.Offset, 0.01f);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        foreach (int side in new[] { -1, 1 })
            Target(Place.Center(100, 100, side * 100)).Add(new Toggle { Group = group })
                .ValueChanged += on => heard.Add($"{side} {on}");

        // The second click on the same toggle is silent, because the one that is on cannot be
        // switched off. Picking the other reports the loser before the winner.
        foreach (int side in new[] { -1, -1, 1 })
            Click(Middle + new Vector2(side * 100, 0));

        Assert.Equal(["-1 True", "-1 False", "1 True"], heard);
    }

    [Fact]
    public void AFieldEditsWholeCharactersUpToItsLimit()
    {
        var field = Field(Place.Center(400, 100));
        field.CharacterLimit = 4;
        field.EditEnded += heard.Add;

        Click(Middle);
        // The newline is dropped and the emoji counts as one character, so the limit of 4 keeps
        // 王😀ab. Two steps left put the caret after the emoji, and Backspace removes it whole
        // although it takes two chars in a string.
        InputSystem.Queue.Type("王\n😀abcdef");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace })
            InputSystem.Queue.KeyDown(key);
        Host.RunFrames(4);
        Click(Vector2.One);

        Assert.Equal(["王ab"], heard);
    }

    [Fact]
    public void TypingGoesOnWhenAClickMovesFromOneFieldToAnother()
    {
        var device = new VirtualDevice();
        Host.Provide<IDevice>(device);
        InputField[] fields = [Field(Place.Top(400, 100)), Field(Place.Bottom(400, 100))];

        // Leaving one field and entering the next happen in the same click, so the end of the old
        // edit must not switch off the text input that the new one has just asked for.
        foreach (var field in new[] { fields[0], fields[1], fields[0] })
        {
            Click(field.RectTransform.ScreenRect.Center);
            Assert.True(field.IsEditing && device.IsTakingText);
        }

        Click(Middle);
        Assert.False(device.IsTakingText);
    }

    [Fact]
    public void ADropdownPicksFromItsListAndClosesOnAPressBesideIt()
    {
        var dropdown = Target(Place.Center(100, 100)).Add(new Dropdown
        {
            Show = _ => { },
            BuildList = anchor =>
                [.. new[] { -100, -200 }.Select(y => Target(Place.Center(100, 100, y: y), anchor).Add(new Button()))],
        });
        var second = Middle - new Vector2(0, 200);

        // Opens the list, closes it with a press in the corner, then clicks where the second
        // option was. The value stays 0 because the list is gone by then.
        foreach (var point in new[] { Middle, Vector2.One, second })
            Click(point);
        Assert.Equal(0, dropdown.Value);

        Click(Middle);
        Click(second);
        Assert.Equal(1, dropdown.Value);
        Assert.Null(UiSystem.Current.HitTest(second));
    }

    private Button AddButton(string name, Transform? parent = null, Place? place = null)
    {
        var button = Target(place ?? Place.Center(200, 200), parent).Add(new Button());
        button.Clicked += () => heard.Add(name);
        return button;
    }

    /// <summary>
    /// The label, placeholder and caret are children of the box and are built before the InputField
    /// that refers to them.
    /// </summary>
    private InputField Field(Place place)
    {
        var box = Target(place);
        Text Label() => Box(Place.Fill(), box).Add(new Text());
        return box.Add(new InputField { Label = Label(), Placeholder = Label(), Caret = Box(default, box) });
    }
}
