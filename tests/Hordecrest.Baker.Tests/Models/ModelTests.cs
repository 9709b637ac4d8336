/*
 * Tests the path from a JSON recipe to a mesh and to baked animation. Book serves the recipes from
 * memory, Build turns the one called "model" into a mesh, and AnimationWriter bakes the clips. The
 * results are checked by geometry, such as enclosed volume and the centre of a moved box, so the
 * tests do not depend on how a shape is cut into triangles.
 */
using System.Runtime.InteropServices;
using Hordecrest.Baker.Models;
using Hordecrest.Engine.Rendering;
using Hordecrest.Game.Presentation;

namespace Hordecrest.Baker.Tests.Models;

public sealed class ModelTests
{
    /// <summary>
    /// The box hangs 1 below its bone's pivot at (1, 1, 0), and Wave turns the bone by 90 degrees
    /// about z within its one second. Mirroring adds a second arm on the other side, which the clip
    /// does not move because its keys name armR only.
    /// </summary>
    private const string Arm = """
        { "bones": { "armR": { "at": [1, 1, 0], "mirror": true } },
          "parts": [{ "shape": "box", "size": 0.2, "at": [1, 0, 0], "bone": "armR", "color": "team:#ffffff", "mirror": true }],
          "clips": { "Wave": { "seconds": 1, "keys": { "armR.turn": [[1, 0, 0, 90]] } } } }
        """;

    /// <summary>A hole or an inverted face would change the volume that the triangles enclose.</summary>
    [Theory]
    [InlineData("'shape': 'box', 'size': [2, 3, 4], 'bevel': 0.5", 22.5)]
    [InlineData("'shape': 'box', 'size': [2, 3, 2], 'taper': [0, 0]", 4)]
    [InlineData("'shape': 'box', 'scale': [-2, 1, 1], 'mirror': true, 'repeat': { 'count': 3, 'turn': [0, 40, 0] }", 12)]
    [InlineData("'shape': 'cylinder', 'radius': 1, 'height': 3, 'sides': 4", 6)]
    [InlineData("'shape': 'cone', 'radius': 1, 'height': 3, 'sides': 4", 2)]
    [InlineData("'shape': 'sphere', 'radius': 1, 'sides': 60, 'rings': 40, 'jitter': 0.002", 4.175)]
    [InlineData("'shape': 'dome', 'radius': 1, 'height': 3, 'sides': 4, 'rings': 1", 2)]
    [InlineData("'shape': 'tube', 'sides': 4, 'path': [[0, 0, 0, 1], [3, 0, 0, 1], [6, 0, 0, 0]]", 8)]
    [InlineData("'shape': 'plate', 'depth': 2, 'outline': [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]]", 6)]
    [InlineData("'shape': 'plate', 'ridge': 3, 'outline': [[0, 0], [1, 0], [1, 1], [0, 1]]", 2)]
    public void Shapes_are_closed_and_face_outward(string part, double volume)
    {
        // The offset matters: a closed surface encloses the same volume wherever it lies, but with
        // a face missing the sum would change with the position.
        var mesh = Build($"{{ 'parts': [{{ {part}, 'color': '#808080', 'at': [1, 2, 3] }}] }}");
        var triangles = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3);

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6; outward faces add up to the shape's volume. The bevelled box, for example, loses four
        // edges of length 3 with a cross-section of 0.5 * 0.5 / 2, so 24 - 1.5 = 22.5.
        Assert.Equal(volume, triangles.Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6), 0.01);
    }

    [Fact]
    public void The_bone_texture_and_a_posed_copy_both_carry_a_part_round_its_pivot()
    {
        var data = new AnimationReader(AnimationWriter.Bake(Book("{}").Find("arm"))).ReadFile();
        var (clip, texture) = (Assert.Single(data.listAniInfo), data.textures.boneTexture[0]);
        // Does by hand what skinning with the bone texture amounts to: it looks up the vertex's
        // bone in the clip's last frame and multiplies the position by that matrix.
        Vector3 Skinned(MeshVertex vertex)
        {
            // A frame fills one row of the texture, and a bone takes TexelsPerBone neighbouring
            // texels within it.
            int texel = (clip.totalFrame - 1) * texture.Width + vertex.Bone * BoneTexture.TexelsPerBone;
            // A texel is four halves, hence the factor 4; twelve halves are the three rows of a
            // 3x4 matrix.
            var halves = MemoryMarshal.Cast<byte, Half>(texture.Texels).Slice(texel * 4, 12).ToArray();
            float[] rows = [.. halves.Select(half => (float)half)];
            return new Vector3([.. rows.Chunk(4).Select(row => Vector4.Dot(new Vector4(row), new Vector4(vertex.Position, 1)))]);
        }

        var skinned = Build("{ 'base': 'arm' }").Vertices.Select(Skinned);
        var posed = Build("{ 'parts': [{ 'use': 'arm', 'pose': 'Wave' }] }").Vertices.Select(vertex => vertex.Position);
        // The raised box starts at (0, -1, 0) from its pivot; a quarter turn makes that (1, 0, 0),
        // so it ends at (1, 1, 0) + (1, 0, 0) = (2, 1, 0). The mirrored one stays at (-1, 0, 0).
        Vector3[] raisedAndHanging = [new(2, 1, 0), new(-1, 0, 0)];
        // A box has 24 vertices, four for each of its six faces, so the mean of each chunk of 24
        // is the centre of one hand.
        Assert.All([skinned, posed], points => Assert.All(
            points.Chunk(24).Zip(raisedAndHanging),
            hand => Assert.True(Vector3.Distance(hand.First.Aggregate(Vector3.Add) / 24, hand.Second) < 0.01f)));
    }

    [Theory]
    [InlineData(true, 0f, 5)]
    [InlineData(true, 1f, 5)]
    [InlineData(true, 0.5f, 5)]
    [InlineData(false, 0f, 0)]
    [InlineData(false, 1f, 8)]
    public void A_loop_wraps_round_and_any_other_track_runs_from_rest_to_its_last_key(bool loop, float time, float expected)
    {
        // In a loop the last key blends into the first across the join: time 0 or 1 lies halfway
        // from 0.75 to 1.25, giving (8 + 2) / 2 = 5. Without a loop the track starts at the rest
        // value 0 and holds 8 after its last key.
        Keyframe[] keys = [new(0.25f, new Vector3(2)), new(0.75f, new Vector3(8))];
        Assert.Equal(expected, Keyframe.Sample(keys, time, loop, Vector3.Zero).X, tolerance: 0.001f);
    }

    [Theory]
    [InlineData("{ 'parts': [{ 'shape': 'box', 'colour': 'red' }] }", "colour")]
    [InlineData("{ 'parts': [{ 'shape': 'box', 'color': 'mauve' }] }", "mauve")]
    [InlineData("{ 'parts': [{ 'shape': 'box', 'color': '#ffffff', 'bone': 'tail' }] }", "tail")]
    [InlineData("{ 'parts': [{ 'shape': 'tube', 'path': [[0, 0, 0], [0, 1, 0]] }] }", "path")]
    [InlineData("{ 'parts': [{ 'use': 'hat' }] }", "hat")]
    [InlineData("{ 'parts': [{ 'use': 'model' }] }", "uses itself")]
    [InlineData("{ 'base': 'model' }", "its own base")]
    [InlineData("{ 'base': 'arm', 'clips': { 'Wave': { 'keys': { 'armR.spin': [] } } } }", "armR.spin")]
    public void A_faulty_recipe_is_refused_with_its_reason(string recipe, string reason)
    {
        // The recipe goes through the mesher and then the animation writer, so a fault is caught
        // whichever of them meets it.
        var error = Assert.Throws<InvalidDataException>(() => (Build(recipe), AnimationWriter.Bake(Book(recipe).Find("model"))));
        Assert.Contains(reason, error.Message);
    }

    private static Mesh Build(string recipe) => new ModelMesher(Book(recipe)).Build("model");

    /// <summary>
    /// Recipes are written with single quotes to stay readable in attributes and become JSON here.
    /// Any other name yields null, which is how 'hat' comes to be unknown.
    /// </summary>
    private static RecipeBook Book(string recipe) => new(name => name switch
    {
        "model" => recipe.Replace('\'', '"'),
        "arm" => Arm,
        RecipeBook.PaletteName => "{}",
        _ => null,
    });
}
