namespace Hordecrest.Engine.Input;

/// <summary>The vibration patterns a device can play.</summary>
public enum HapticPulse
{
    Success,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
