using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hordecrest.Baker.Models;

/// <summary>Finds recipes by name and completes each with its base and the shared palette.</summary>
/// <param name="textOf">The JSON text of a recipe, or null when there is none of that name.</param>
public sealed class RecipeBook(Func<string, string?> textOf)
{
    public const string PaletteName = "_palette";

    /// <summary>Deeper than this, a chain of bases or uses can only be a circle.</summary>
    public const int NestingLimit = 16;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new TripleConverter(), new KeyframeConverter(), new JsonStringEnumConverter() },
    };

    /// <summary>The whole recipe. Colours that it does not define come from the given palette, or else the shared one.</summary>
    public ModelRecipe Find(string name, Dictionary<string, string>? palette = null) =>
        WithBases(name, 0).Over(new ModelRecipe { Colors = palette ?? Parse(PaletteName).Colors });

    private ModelRecipe WithBases(string name, int depth)
    {
        if (depth > NestingLimit)
            throw new InvalidDataException($"\"{name}\" is its own base");
        var recipe = Parse(name);
        return recipe.Base is { } inherited ? recipe.Over(WithBases(inherited, depth + 1)) : recipe;
    }

    private ModelRecipe Parse(string name)
    {
        string text = textOf(name) ?? throw new InvalidDataException($"there is no model \"{name}\"");
        try
        {
            return JsonSerializer.Deserialize<ModelRecipe>(text, Format) ?? new ModelRecipe();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"\"{name}\", line {error.LineNumber + 1}: {error.Message}", error);
        }
    }
}
