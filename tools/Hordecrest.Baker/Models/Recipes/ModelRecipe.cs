namespace Hordecrest.Baker.Models;

/// <summary>A model as it is authored: shaped parts and, for one that moves, a skeleton with its clips.</summary>
public sealed record ModelRecipe
{
    /// <summary>A recipe whose colours, bones, parts and clips this one starts from.</summary>
    public string? Base { get; init; }

    public Dictionary<string, string> Colors { get; init; } = [];

    public OrderedDictionary<string, BoneRecipe> Bones { get; init; } = [];

    public PartRecipe[] Parts { get; init; } = [];

    public OrderedDictionary<string, ClipRecipe> Clips { get; init; } = [];

    /// <summary>Leaves out the faces that a camera above the ground can never see.</summary>
    public bool Grounded { get; init; }

    /// <summary>This recipe laid over its base. Clips of one name are merged track by track.</summary>
    public ModelRecipe Over(ModelRecipe inherited)
    {
        var merged = this with
        {
            Colors = new(inherited.Colors),
            Bones = new(inherited.Bones),
            Parts = [.. inherited.Parts, .. Parts],
            Clips = new(inherited.Clips),
        };
        foreach (var (name, color) in Colors)
            merged.Colors[name] = color;
        foreach (var (name, bone) in Bones)
            merged.Bones[name] = bone;
        foreach (var (name, clip) in Clips)
            merged.Clips[name] = inherited.Clips.TryGetValue(name, out var shared) ? clip.Over(shared) : clip;
        return merged;
    }
}
