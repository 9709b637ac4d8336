namespace Hordecrest.Game.Presentation;

/// <summary>Hands the ribbon of its moving object to a <see cref="UIMeshRenderer"/>.</summary>
public sealed class UITrail : UIMeshGeneraterBase
{
    private Ribbon ribbon = null!;

    public override void Initialize() => ribbon = new Ribbon(Object.Get<TrailRenderer>()!);

    public override void UpdateMeshData() => ribbon.Advance(Time.Delta, meshData);
}
