namespace Hordecrest.Game.Menus;

/// <summary>Overlay buttons that are shown together and all do the same.</summary>
public sealed class MaskButton : UiBehaviour
{
    public required List<Button> maskBtns { get; init; }
    public Action? clickEvent { get; set; }

    public void OpenBtns() => maskBtns.ForEach(button => button.SetActive(true));

    public void CloseBtns() => maskBtns.ForEach(button => button.SetActive(false));

    protected override void OnFirstFrame() => maskBtns.ForEach(button => button.Clicked += () => clickEvent?.Invoke());
}
