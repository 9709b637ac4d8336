namespace Hordecrest.Baker.Shaders;

/// <summary>Ships the shaders as they are written; only a graphics device can compile them.</summary>
public sealed class ShaderStep : BakeStep
{
    public override void Bake(BakeContext context)
    {
        foreach (var file in context.Files("shaders"))
            context.WriteText(file, context.ReadText(file));
    }
}
