using Hordecrest.Game.Presentation;

namespace Hordecrest.Baker.Effects;

/// <summary>Passes on the effect sheets and the effect tables, once they have been found to read.</summary>
public sealed class EffectStep : BakeStep
{
    public const string Folder = "effects";

    public override void Bake(BakeContext context)
    {
        foreach (var file in context.Files(Folder, "*.json"))
        {
            object? read = file == EffectTables.Path
                ? context.ReadJson<EffectTables>(file)
                : context.ReadJson<Dictionary<string, Effect>>(file);
            if (read is not null)
                context.WriteText(file, context.ReadText(file));
        }
    }
}
