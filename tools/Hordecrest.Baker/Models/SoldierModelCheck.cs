/*
 * Looks in the baked output, not in the recipes, so the animation files and meshes must have been
 * written before it runs. Each missing clip or body is reported against the recipe that should
 * supply it.
 */
using Hordecrest.Game.Presentation;

namespace Hordecrest.Baker.Models;

/// <summary>Checks that every soldier of the catalogue has its five clips and its dead body.</summary>
public sealed class SoldierModelCheck : BakeStep
{
    public override bool IsCheck => true;

    public override void Bake(BakeContext context)
    {
        foreach (var model in SoldierModels.All)
        {
            var file = context.Baked.Read(AnimationCache.PathOf(model.Name));
            using var reader = file is null ? null : new AnimationReader(file);
            var data = reader?.ReadFile();
            // Without an animation file the lookup gives null, which also fails the test, so every
            // clip is reported.
            foreach (string clip in Clips.All.Where(clip => data?.FindAnimationInfo(clip) is not >= 0))
                context.Error($"models/{model.Name}.json", $"a soldier needs the clip \"{clip}\"");
            if (model.Body is { } body && context.Baked.Read(Mesh.PathOf(body)) is null)
                context.Error($"models/{body}.json", $"the dead body of {model.Name} is missing");
        }
    }
}
