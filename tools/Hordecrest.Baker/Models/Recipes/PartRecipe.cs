namespace Hordecrest.Baker.Models;

/// <summary>One shape, a group of parts, or another recipe, with its place and its paint.</summary>
public sealed record PartRecipe
{
    public ShapeKind? Shape { get; init; }
    public PartRecipe[] Parts { get; init; } = [];
    public string? Use { get; init; }

    /// <summary>With <see cref="Use"/>: the clip in whose last frame the used model is frozen.</summary>
    public string? Pose { get; init; }

    public Vector3 At { get; init; }
    public Vector3 Turn { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
    public bool Mirror { get; init; }
    public RepeatRecipe? Repeat { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;
    public float[] Taper { get; init; } = [1, 1];
    public float Bevel { get; init; }
    public float Radius { get; init; } = 0.5f;
    public float? TopRadius { get; init; }
    public float? Height { get; init; }
    public int Sides { get; init; } = 8;
    public int? Rings { get; init; }
    public float[]? Arc { get; init; }
    public float[][] Profile { get; init; } = [];
    public float[][] Outline { get; init; } = [];
    public float[][] Path { get; init; } = [];
    public float Depth { get; init; }
    public float Ridge { get; init; }
    public float Jitter { get; init; }
    public int Seed { get; init; }
    public bool TwoSided { get; init; }

    public string? Bone { get; init; }
    public string? Color { get; init; }
    public string[] Bands { get; init; } = [];
    public float? Shade { get; init; }
    public float? Vary { get; init; }
    public float? Glow { get; init; }
    public float? Sway { get; init; }

    /// <summary>Small trim that a posed copy of the model does without.</summary>
    public bool Detail { get; init; }

    public Matrix4x4 Placement() => Placements.Compose(Scale, Turn, At);

    /// <summary>This part with the paint and the bone that it leaves to its group.</summary>
    public PartRecipe Within(PartRecipe group) => this with
    {
        Bone = Bone ?? group.Bone,
        Color = Color ?? group.Color,
        Shade = Shade ?? group.Shade,
        Vary = Vary ?? group.Vary,
        Glow = Glow ?? group.Glow,
        Sway = Sway ?? group.Sway,
    };
}
