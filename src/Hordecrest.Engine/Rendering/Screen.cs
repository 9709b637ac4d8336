namespace Hordecrest.Engine.Rendering;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
