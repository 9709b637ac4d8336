/*
 * Groups the placements by ground cell once, in the constructor, and works out each prop's
 * instance and bounding box there. Draw then tests a cell's box before the boxes of its props, and
 * adds the props that pass to one batch of the queue. Later changes to the placements have no
 * effect.
 */
namespace Hordecrest.Engine.Rendering;

/// <summary>The many copies of one prop, sorted into square cells so that a view passes over most of them at once.</summary>
public sealed class PropField : IDrawable
{
    private const float CellSize = 16;

    private readonly Mesh mesh;
    private readonly Cell[] cells;

    public PropField(Mesh mesh, IEnumerable<PropPlacement> placements)
    {
        this.mesh = mesh;
        var extents = new Vector3(mesh.Reach, mesh.Height / 2, mesh.Reach);
        // Rounding centres the cells on multiples of 16: x = 7 gives 0.44 and cell 0, x = 9 gives
        // 0.56 and cell 1.
        cells =
        [
            .. placements
                .GroupBy(prop => Vector2.Round(prop.Position / CellSize))
                .Select(group => new Cell([.. group.Select(prop => new Prop(prop, extents))])),
        ];
    }

    public void Draw(RenderQueue queue)
    {
        var view = queue.Frustum;
        var batch = queue.Batch(mesh, Material.Scenery);
        foreach (var cell in cells)
        {
            if (!view.Touches(cell.Center, cell.Extents))
                continue;

            foreach (ref readonly var prop in cell.Props.AsSpan())
            {
                if (view.Touches(prop.Center, prop.Extents))
                    batch.Add(prop.Instance);
            }
        }
    }

    private readonly struct Prop(PropPlacement placement, Vector3 meshExtents)
    {
        public readonly MeshInstance Instance = new(placement.ToWorld()) { TeamColor = placement.Color };
        /// <summary>
        /// Position.Y is world z. The centre lies half the scaled height up, so the box starts at
        /// ground level.
        /// </summary>
        public readonly Vector3 Center = new(placement.Position.X, meshExtents.Y * placement.Scale, placement.Position.Y);
        public readonly Vector3 Extents = meshExtents * placement.Scale;
    }

    private sealed class Cell
    {
        public Cell(Prop[] props)
        {
            // Aggregate throws on an empty sequence, but GroupBy yields no empty group.
            var low = props.Select(prop => prop.Center - prop.Extents).Aggregate(Vector3.Min);
            var high = props.Select(prop => prop.Center + prop.Extents).Aggregate(Vector3.Max);
            (Props, Center, Extents) = (props, (low + high) / 2, (high - low) / 2);
        }

        public Prop[] Props { get; }

        public Vector3 Center { get; }

        public Vector3 Extents { get; }
    }
}
