namespace Hordecrest.Game.Menus;

/// <summary>Has a drop-down list pick the player's team colour.</summary>
public sealed class PickColorDropdownController : UiBehaviour
{
    public required Dropdown dropdown { get; init; }

    protected override void OnCreate()
    {
        dropdown.Value = TeamColorChoice.Picked;
        dropdown.ValueChanged += TeamColorChoice.Pick;
    }
}
