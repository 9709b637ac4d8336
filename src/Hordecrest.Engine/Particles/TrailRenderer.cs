namespace Hordecrest.Engine.Particles;

/// <summary>Draws a ribbon along the path that its object has taken.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector3 Position, double LaidAt)> points = [];
    private readonly List<Rung> rungs = [];

    public required TrailStyle Style { get; init; }

    public bool Emitting { get; set; } = true;

    /// <summary>False when another component draws the trail.</summary>
    public bool DrawsItself { get; set; } = true;

    public int PositionCount => points.Count;

    public Sprite? Sprite => field ??= Effect.Atlas.GetSprite(Style.Sprite);

    public void Clear() => points.Clear();

    /// <summary>The ribbon as it is seen along a line of sight, in world space, from its tail to its head.</summary>
    public IReadOnlyList<Rung> Bake(Vector3 sight)
    {
        rungs.Clear();
        for (int i = 0; i < points.Count && points.Count > 1; i++)
        {
            float age = (float)(Time.Elapsed - points[i].LaidAt);
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along, sight).Normalized() * (Style.WidthAt(age) / 2);
            rungs.Add(new Rung(points[i].Position + side, points[i].Position - side, Style.ColorAt(age)));
        }

        return rungs;
    }

    public override void Draw(RenderQueue queue)
    {
        if (!DrawsItself || Sprite is not { } sprite)
            return;

        Bake(queue.Frustum.Forward);
        var batch = queue.Geometry(EffectMaterials.It.Air);
        Vector2 left = sprite.UvAt(new Vector2(0.5f, 0)), right = sprite.UvAt(new Vector2(0.5f, 1));
        for (int i = 1; i < rungs.Count; i++)
        {
            var (from, to) = (rungs[i - 1], rungs[i]);
            batch.Quad(
                new(from.Left, left, from.Color), new(from.Right, right, from.Color),
                new(to.Right, right, to.Color), new GeometryVertex(to.Left, left, to.Color));
        }
    }

    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && Time.Elapsed - points[0].LaidAt > Style.LifeTime)
            points.RemoveAt(0);

        var position = Transform.Position;
        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= Style.MinDistance))
            points.Add((position, Time.Elapsed));
    }

    /// <summary>The two sides of the ribbon at one point.</summary>
    public readonly record struct Rung(Vector3 Left, Vector3 Right, Color Color);
}
