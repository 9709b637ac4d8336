/*
 * Checks vertex welding and the mesh file format on a small generated sheet. Sheet makes the same
 * mesh on every call, so tests can compare a welded or reread mesh with a fresh one.
 */
namespace Hordecrest.Engine.Tests.Rendering;

public sealed class MeshTests
{
    /// <summary>A sheet of quads, each of its own colour, the last row on another bone.</summary>
    private static Mesh Sheet()
    {
        var quads = Enumerable.Range(0, 64).ToList();
        Vector3[] around = [Vector3.Zero, Vector3.UnitZ, new(1, 0, 1), Vector3.UnitX];
        // Quads share no vertices, which makes 256 for the 8 by 8 sheet. The bone is quad / 56, so
        // it is 1 only for the last eight quads.
        var vertices = quads.SelectMany(quad => around.Select(corner => new MeshVertex(
            corner + new Vector3(quad % 8, 0, quad / 8), Vector3.UnitY, new Color32((byte)quad, 0, 0), Bone: (byte)(quad / 56))));
        var indices = quads.SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(at => quad * 4 + at));
        return new Mesh("sheet", [.. vertices], [.. indices]);
    }

    [Fact]
    public void WeldingKeepsEveryTriangleAndItsShadeOnFarFewerVertices()
    {
        var mesh = Sheet();
        var welded = FlatWelding.Weld(mesh);

        Assert.InRange(welded.Vertices.Length, 0, mesh.Vertices.Length / 2);
        Assert.Equal(mesh.Indices.Length, welded.Indices.Length);
        foreach (var (before, after) in Triangles(mesh).Zip(Triangles(welded)))
        {
            // The last corner carries the triangle's shade, so it must equal one of the old
            // vertices in full. The other two need only position and bone, which lets neighbours
            // of different colours share them.
            var last = Array.IndexOf(before, after[2]);
            Assert.InRange(last, 0, 2);
            for (var corner = 0; corner < 2; corner++)
            {
                // Welding may rotate a triangle but not flip it: if old corner 0 is now last,
                // corners 1 and 2 must come before it in that order.
                var expected = before[(last + 1 + corner) % 3];
                Assert.Equal((expected.Position, expected.Bone), (after[corner].Position, after[corner].Bone));
            }
        }

        static IEnumerable<MeshVertex[]> Triangles(Mesh of) => of.Indices.Select(index => of.Vertices[index]).Chunk(3);
    }

    [Fact]
    public void AMeshFileReadsBackAndADamagedOneIsRefused()
    {
        var file = new MemoryStream();
        Sheet().Write(file);
        var bytes = file.ToArray();

        Assert.Equal(Sheet().Vertices, Mesh.Read("sheet", new MemoryStream(bytes)).Vertices);
        // An empty file, one cut short by a byte, one with its first four bytes overwritten and
        // one with a changed last byte.
        byte[][] damaged = [[], bytes[..^1], [255, 255, 255, 255, .. bytes[4..]], [.. bytes[..^1], 127]];
        Assert.All(damaged, data => Assert.Throws<InvalidDataException>(() => Mesh.Read("sheet", new MemoryStream(data))));
    }
}
