namespace Hordecrest.Engine.Ui;

/// <summary>A character with what the tags around it say; without a colour it takes the text's own.</summary>
public readonly record struct StyledCharacter(int CodePoint, Color? Color, bool Bold);
