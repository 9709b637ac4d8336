/*
 * Turns the recipe files of the models folder into baked files. Bake reads them all into one
 * RecipeBook, so that recipes can borrow from each other, then hands each name to BakeModel, which
 * gets its meshes from ModelMesher. A file whose name starts with an underscore stays in the book
 * but gets no output. Invalid data in one recipe is reported against its file, and the loop goes
 * on to the next.
 */
using Hordecrest.Game.Presentation;

namespace Hordecrest.Baker.Models;

/// <summary>Bakes each model recipe to a mesh and, if it has clips, an animation data file and a plainer mesh.</summary>
public sealed class ModelStep : BakeStep
{
    private const string Folder = "models";
    private const string Extension = ".json";

    public override IReadOnlyList<string> Inputs =>
        [$"content/{Folder}", "tools/Hordecrest.Baker/Models", "src/Hordecrest.Engine/Rendering/World"];

    /// <summary>
    /// A name without a file gives null here, which the book turns into its own error.
    /// </summary>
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

    /// <summary>
    /// Keeps subfolders in the name: "models/a/b.json" becomes "a/b".
    /// </summary>
    private static string NameOf(string file) => file[(Folder.Length + 1)..^Extension.Length];

    private static void BakeModel(BakeContext context, RecipeBook book, string name)
    {
        var mesher = new ModelMesher(book);
        Write(context, name, mesher.Build(name));
        if (book.Find(name) is not { Clips.Count: > 0 } recipe)
            return;

        context.Write(AnimationCache.PathOf(name), AnimationWriter.Bake(recipe));
        Write(context, SoldierModel.DistantNameOf(name), mesher.BuildDistant(name));
    }

    private static void Write(BakeContext context, string name, Mesh mesh)
    {
        using var bytes = new MemoryStream();
        mesh.Write(bytes);
        context.Write(Mesh.PathOf(name), bytes.ToArray());
    }
}
