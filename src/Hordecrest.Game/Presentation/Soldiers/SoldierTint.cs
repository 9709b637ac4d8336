namespace Hordecrest.Game.Presentation;

/// <summary>What is laid over a soldier's own colours: the tint and rim light of its buffs, and the flash of a wound.</summary>
public sealed class SoldierTint
{
    private const float hurtStateFadeSpeed = 3;
    private const float FadeInRate = 3;
    private const float FadeOutRate = 1;

    private static readonly Color hurtColor = new(1, 0.05f, 0.05f);

    private readonly List<(int Id, Look Look)> buffsOnMe = [];
    private Look target;
    private Color m_BuffStateColor;
    private float hurtState;

    public Color StateColor => Color.Lerp(m_BuffStateColor, hurtColor, hurtState);

    public Color RimColor { get; set; }

    public float RimPower { get; set; }

    public void GetHurt() => hurtState = 1;

    public void AddBuff(int buffID, Color stateColor, float rimPower, Color rimColor)
    {
        if (IndexOf(buffID) >= 0)
            return;
        buffsOnMe.Add((buffID, new Look(stateColor, rimPower, rimColor)));
        CalculateColor();
    }

    public void RemoveBuff(int buffID)
    {
        if (IndexOf(buffID) is not (>= 0 and int index))
            return;
        buffsOnMe.RemoveAt(index);
        CalculateColor();
    }

    /// <summary>The flash slows with the game; buff colours keep their pace in slow motion.</summary>
    public void Fade(float seconds, float realSeconds)
    {
        hurtState = MathF.Max(0, hurtState - hurtStateFadeSpeed * seconds);
        m_BuffStateColor = Color.Lerp(m_BuffStateColor, target.StateColor, Step(target.StateColor != Color.Clear));
        RimColor = Color.Lerp(RimColor, target.RimColor, Step(target.RimColor != Color.Clear));
        RimPower = Mathx.Lerp(RimPower, target.RimPower, Step(target.RimPower != 0));

        float Step(bool appearing) => realSeconds * (appearing ? FadeInRate : FadeOutRate);
    }

    /// <summary>Each of the three values comes from the latest buff that has one.</summary>
    private void CalculateColor()
    {
        target = default;
        foreach (var (_, buff) in buffsOnMe)
        {
            target = new Look(
                buff.StateColor != Color.Clear ? buff.StateColor : target.StateColor,
                buff.RimPower != 0 ? buff.RimPower : target.RimPower,
                buff.RimColor != Color.Clear ? buff.RimColor : target.RimColor);
        }
    }

    private int IndexOf(int buffID)
    {
        int index = buffsOnMe.Count - 1;
        while (index >= 0 && buffsOnMe[index].Id != buffID)
            index--;
        return index;
    }

    private readonly record struct Look(Color StateColor, float RimPower, Color RimColor);
}
