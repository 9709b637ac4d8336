namespace Hordecrest.Baker.Models;

/// <summary>Puts the parts of a recipe together into one flat-shaded mesh.</summary>
public sealed class ModelMesher(RecipeBook book)
{
    /// <summary>The camera looks down by 25 degrees or more, so it sees no face that points further down than this.</summary>
    private const float HiddenNormalY = -0.9f;

    /// <summary>The same for the steeper camera of a battle, less what a model leans as it moves.</summary>
    private const float DistantHiddenNormalY = -0.72f;

    public Mesh Build(string name) => Build(name, _ => true);

    /// <summary>The model without its details and undersides, for when it is seen small and upright.</summary>
    public Mesh BuildDistant(string name) =>
        Build(name, facet => !facet.IsDetail && facet.Face.AreaNormal.Normalized().Y > DistantHiddenNormalY);

    private Mesh Build(string name, Func<Facet, bool> keeps)
    {
        var recipe = book.Find(name);
        var skeleton = new Skeleton(recipe);
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var facet in Assemble(recipe, new PartRecipe(), 0).Where(keeps))
        {
            var corners = facet.Face.Corners;
            var area = facet.Face.AreaNormal;
            if (area == Vector3.Zero || (recipe.Grounded && IsHidden(facet.Face)))
                continue;

            for (int i = 2; i < corners.Length; i++)
                indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
            var (team, bone) = (ToByte(facet.IsTeam ? 1 : 0), (byte)skeleton.IndexOf(facet.Bone));
            var normal = Vector3.Normalize(area);
            vertices.AddRange(corners.Select((corner, i) =>
                new MeshVertex(corner, normal, facet.Color, team, bone, ToByte(facet.Glow), ToByte(facet.Sway[i]))));
        }
        return new Mesh(name, [.. vertices], [.. indices]);
    }

    private static bool IsHidden(Face face) =>
        Vector3.Normalize(face.AreaNormal).Y < HiddenNormalY || face.Corners.All(corner => corner.Y < 0);

    private static byte ToByte(float share) => (byte)MathF.Round(Mathx.Clamp01(share) * byte.MaxValue);

    private IEnumerable<Facet> Assemble(ModelRecipe recipe, PartRecipe group, int depth) =>
        recipe.Parts.SelectMany(part => Place(part.Within(group), recipe, depth));

    private IEnumerable<Facet> Place(PartRecipe part, ModelRecipe recipe, int depth)
    {
        var contents = part.Parts.SelectMany(child => Place(child.Within(part), recipe, depth));
        if (part.Shape is not null)
            contents = contents.Concat(ShapePainter.Facets(part, recipe));
        if (part.Use is { } used)
            contents = contents.Concat(Borrow(used, part, recipe, depth + 1));

        var (count, turn, move) = part.Repeat ?? new RepeatRecipe(1);
        List<Facet> facets = [.. contents.Select(facet => facet with { IsDetail = facet.IsDetail || part.Detail })];
        var copies = Enumerable.Range(0, count)
            .Select(copy => part.Placement() * Placements.Compose(Vector3.One, turn * copy, move * copy))
            .SelectMany(placement => facets.Select(facet => facet.Placed(placement)));
        return part.Mirror ? copies.Concat(copies.Select(facet => facet.Mirrored())) : copies;
    }

    /// <summary>The faces of another recipe. Colours that it does not define itself are those of its user.</summary>
    private IEnumerable<Facet> Borrow(string name, PartRecipe part, ModelRecipe user, int depth)
    {
        if (depth > RecipeBook.NestingLimit)
            throw new InvalidDataException($"\"{name}\" uses itself");
        var recipe = book.Find(name, user.Colors);
        var facets = Assemble(recipe, part, depth);
        if (part.Pose is not { } clipName)
            return facets;

        var skeleton = new Skeleton(recipe);
        var clip = recipe.Clips.GetValueOrDefault(clipName)
            ?? throw new InvalidDataException($"\"{name}\" has no clip \"{clipName}\"");
        var pose = skeleton.Pose(clip, 1);
        return facets.Where(facet => !facet.IsDetail)
            .Select(facet => facet.Placed(pose[skeleton.IndexOf(facet.Bone)]) with { Bone = part.Bone ?? Skeleton.Root });
    }
}
