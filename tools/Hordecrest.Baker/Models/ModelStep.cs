using Hordecrest.Game.Presentation;

namespace Hordecrest.Baker.Models;

/// <summary>Bakes each model recipe to a mesh and, if it has clips, an animation data file.</summary>
public sealed class ModelStep : BakeStep
{
    private const string Folder = "models";
    private const string Extension = ".json";

    public override IReadOnlyList<string> Inputs =>
        [$"content/{Folder}", "tools/Hordecrest.Baker/Models", "src/Hordecrest.Engine/Rendering/World"];

    public static RecipeBook BookOf(BakeContext context) =>
        new(context.Files(Folder, $"*{Extension}").ToDictionary(NameOf, context.ReadText).GetValueOrDefault);

    public override void Bake(BakeContext context)
    {
        var book = BookOf(context);
        var names = context.Files(Folder, $"*{Extension}").Select(NameOf);
        foreach (string name in names.Where(name => !Path.GetFileName(name).StartsWith('_')))
        {
            try
            {
                BakeModel(context, book, name);
            }
            catch (InvalidDataException error)
            {
                context.Error($"{Folder}/{name}{Extension}", error.Message);
            }
        }
    }

    private static string NameOf(string file) => file[(Folder.Length + 1)..^Extension.Length];

    private static void BakeModel(BakeContext context, RecipeBook book, string name)
    {
        using var mesh = new MemoryStream();
        new ModelMesher(book).Build(name).Write(mesh);
        context.Write(Mesh.PathOf(name), mesh.ToArray());
        if (book.Find(name) is { Clips.Count: > 0 } recipe)
            context.Write(AnimationCache.PathOf(name), AnimationWriter.Bake(recipe));
    }
}
