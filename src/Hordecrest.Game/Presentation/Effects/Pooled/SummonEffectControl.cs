namespace Hordecrest.Game.Presentation;

/// <summary>Times and colours an effect that charges up and then bursts.</summary>
public sealed class SummonEffectControl : Behaviour
{
    public float preTime { get; init; }

    /// <summary>An index outside <see cref="Colors"/> keeps the authored colours.</summary>
    public int ColorIndex { get; init; }

    public Color[] Colors { get; init; } = [];

    public required ParticleSystem charge_1 { get; init; }

    public required ParticleSystem charge_2 { get; init; }

    public required ParticleSystem finish { get; init; }

    public void ChangeColor()
    {
        if (ColorIndex >= 0 && ColorIndex < Colors.Length)
            charge_1.StartColor = charge_2.StartColor = finish.StartColor = Colors[ColorIndex];
    }

    protected override void OnEnable()
    {
        charge_1.Duration = charge_2.Duration = finish.Duration = finish.StartDelay = preTime;
        ChangeColor();
        foreach (var system in Object.AllInChildren<ParticleSystem>())
            system.Play();
    }
}
