/*
 * Joins a button to its badge: each ShowRedPoint adds one, while a single HideRedPoint clears the
 * whole count, however many were added.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A button that carries a badge.</summary>
public sealed class RedPointButton : UiBehaviour
{
    public required RedPoint RedPoint { get; init; }
    public required Button button { get; init; }

    public void ShowRedPoint() => RedPoint.ChangeFlagCount(1);

    public void HideRedPoint() => RedPoint.SetCount(0);

    public void AddListener(Action action) => button.Clicked += action;
}
