namespace Hordecrest.Baker.Models;

/// <summary>A colour of a recipe. A team paint is multiplied by the team's colour when it is drawn.</summary>
public readonly record struct Paint(Color Color, bool IsTeam)
{
    private const string TeamPrefix = "team:";

    public static Paint Parse(string text, ModelRecipe recipe)
    {
        string value = recipe.Colors.GetValueOrDefault(text, text);
        bool isTeam = value.StartsWith(TeamPrefix, StringComparison.Ordinal);
        return Color.TryParse(value.AsSpan(isTeam ? TeamPrefix.Length : 0), out var color)
            ? new Paint(color, isTeam)
            : throw new InvalidDataException($"there is no colour \"{text}\"");
    }

    public Color32 At(float brightness) => Color * new Color(brightness, brightness, brightness);
}
