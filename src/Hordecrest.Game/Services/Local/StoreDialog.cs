namespace Hordecrest.Game.Services;

/// <summary>The local store's question: buy, or cancel.</summary>
public sealed class StoreDialog : UiBehaviour
{
    public required CurrencyButton ConfirmButton { get; init; }
    public required CurrencyButton CancelButton { get; init; }

    /// <summary>Told once: true if the player confirmed.</summary>
    public required Action<bool> Answered { get; init; }

    protected override void OnCreate()
    {
        ConfirmButton.AddListener(() => Answer(confirmed: true));
        CancelButton.AddListener(() => Answer(confirmed: false));
    }

    private void Answer(bool confirmed)
    {
        if (Object.IsDoomed)
            return;
        Object.Destroy();
        Answered(confirmed);
    }
}
