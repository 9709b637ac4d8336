namespace Hordecrest.Game.Presentation;

/// <summary>A currency icon that drops with a bounce and then spirals into its counter.</summary>
public sealed class GoldGetEffect1 : UiBehaviour
{
    /// <summary>A drop of this height takes one second.</summary>
    private const float OneSecondDrop = 650;
    private const float RestSeconds = 0.1f;
    private const float ArrivalDistance = 0.5f;
    private const float LowestTurnRate = -4;
    private const float HighestTurnRate = 2;

    private Spiral spiral;
    private Vector3 destination;
    private float spinDegreesPerSecond;
    private float dropSeconds;
    private bool isSpiralling;

    /// <summary>Starts at p, drops to c and ends at d, all in the parent's space.</summary>
    public void Shoot(Vector3 p, Vector3 c, Vector3 d)
    {
        Transform.LocalPosition = p;
        (destination, isSpiralling) = (d, false);
        spinDegreesPerSecond = Rng.Cosmetic.NextFloat(LowestTurnRate, HighestTurnRate);
        spiral = new Spiral(Rng.Cosmetic.NextFloat(LowestTurnRate, HighestTurnRate));
        dropSeconds = MathF.Sqrt(Math.Abs(c.Y - p.Y) / OneSecondDrop);
        new Sequence(this)
            .Append(Transform.TweenLocalPosition(c, dropSeconds).Eased(Ease.OutBounce))
            .AppendInterval(RestSeconds)
            .AppendCallback(StartSpiral);
    }

    protected override void OnUpdate()
    {
        if (!isSpiralling)
            return;

        Transform.LocalPosition = spiral.Advance(stiffness: dropSeconds);
        Transform.LocalRotation *= Mathx.Euler(0, 0, Time.Delta * spinDegreesPerSecond);
        if (Vector3.Distance(Transform.LocalPosition, destination) < ArrivalDistance)
            Object.Destroy();
    }

    private void StartSpiral()
    {
        isSpiralling = true;
        spiral.Aim(Transform.LocalPosition, destination);
    }
}
