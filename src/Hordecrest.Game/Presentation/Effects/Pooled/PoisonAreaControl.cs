namespace Hordecrest.Game.Presentation;

/// <summary>Lets what an area has spilled on the ground outlast the area.</summary>
public sealed class PoisonAreaControl : Behaviour
{
    private const float SecondsBeforeEnd = 3;
    private const float LingerSeconds = 7;

    private float timer;
    private bool onetime;

    /// <summary>The seconds that the area lasts.</summary>
    public float time { get; init; }

    public required ParticleSystem liquidOnGround { get; init; }

    protected override void OnEnable() => (timer, onetime) = (0, true);

    protected override void OnUpdate()
    {
        if (onetime && timer >= time - SecondsBeforeEnd)
        {
            liquidOnGround.SetRemainingLifetime(LingerSeconds);
            onetime = false;
        }
        else
        {
            timer += Time.Delta;
        }
    }
}
