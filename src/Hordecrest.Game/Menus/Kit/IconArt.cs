namespace Hordecrest.Game.Menus;

/// <summary>The picture and the words of a row of the icon table; nothing for an id without a row.</summary>
public static class IconArt
{
    public static Sprite? SpriteOf(int iconId) => IconConfig.It.GetData(iconId) is { } icon ? Art.Get(icon.name) : null;

    public static string TextOf(int iconId) => IconConfig.It.GetData(iconId) is { } icon ? LanguageConfig.Get(icon.descID) : "";
}
