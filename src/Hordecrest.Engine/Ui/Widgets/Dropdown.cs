namespace Hordecrest.Engine.Ui;

/// <summary>A widget that opens a list over everything else, from which one option is picked.</summary>
public sealed class Dropdown : Selectable
{
    private SceneObject? overlay;

    public event Action<int>? ValueChanged;

    /// <summary>Shows the picked option on the closed widget.</summary>
    public required Action<int> Show { get; init; }

    /// <summary>Builds the list inside a rectangle that lies exactly over the widget; gives a button for each option.</summary>
    public required Func<RectTransform, IReadOnlyList<Button>> BuildList { get; init; }

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show(value);
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreate() => Show(Value);

    protected override void OnDisable() => CloseList();

    protected override void OnClick()
    {
        var blocker = RectTransform.Create("Dropdown list", Transform.Root);
        overlay = blocker.Object;
        blocker.Add(new Image { RaycastTarget = true });
        blocker.Add(new Button()).Clicked += CloseList;

        var anchor = Place.Sized(RectTransform.Width, RectTransform.Height).Apply(RectTransform.Create("Anchor", blocker));
        anchor.Position = new Vector3(RectTransform.ScreenRect.Center, 0);
        foreach (var (index, option) in BuildList(anchor).Index())
            option.Clicked += () => Pick(index);
    }

    private void Pick(int index)
    {
        CloseList();
        Value = index;
    }

    private void CloseList() => overlay?.Destroy();
}
