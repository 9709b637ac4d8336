namespace Hordecrest.Engine.Ui;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, and their width in font sizes.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
