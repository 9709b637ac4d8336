namespace Hordecrest.Game.Menus;

/// <summary>What a button's colour says about it.</summary>
public enum ButtonColor
{
    /// <summary>The one main action of a screen.</summary>
    Gold,

    /// <summary>Buys or claims.</summary>
    Green,
    Blue,

    /// <summary>Closes or gives up.</summary>
    Red,
    Grey,
}
