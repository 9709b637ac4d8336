namespace Hordecrest.Game.Menus;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 40;
    public const float Gap = 24;
    public const float ButtonHeight = 132;

    /// <summary>The room that the main menu's top bar takes from its pages.</summary>
    public const float TopBarHeight = 150;

    public const float TabBarHeight = 180;

    public static readonly Color Ink = Color.Rgb(0x1d2140);
    public static readonly Color Night = Color.Rgb(0x232a58);
    public static readonly Color Parchment = Color.Rgb(0xfff7e3);

    /// <summary>Secondary text on parchment.</summary>
    public static readonly Color Brown = Color.Rgb(0x8a6a44);

    /// <summary>A figure that matters, on parchment.</summary>
    public static readonly Color Orange = Color.Rgb(0xd9660b);

    /// <summary>A gain, on parchment.</summary>
    public static readonly Color DarkGreen = Color.Rgb(0x2c8f33);

    /// <summary>Secondary text on night blue.</summary>
    public static readonly Color Mist = Color.Rgb(0xb9c4f2);

    public static readonly Color Gold = Color.Rgb(0xffdc5e);
    public static readonly Color Green = Color.Rgb(0x8fe650);
    public static readonly Color Blue = Color.Rgb(0x62c4ff);
    public static readonly Color Red = Color.Rgb(0xff6a5e);
}
