namespace Hordecrest.Desktop.Rendering;

/// <summary>The pixels of a framebuffer that show the game's screen, counted from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => Height / Screen.Height;

    private Vector2 Scale => new Vector2(Width, Height) / Screen.Size;

    /// <summary>The largest area of the screen's shape in the middle of a framebuffer.</summary>
    public static Viewport Letterbox(int width, int height)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Math.Min(width / Screen.Width, height / Screen.Height)));
        return new Viewport((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;

    public Vector2 ToPixel(Vector2 screenPoint) => screenPoint * Scale + new Vector2(X, Y);
}
