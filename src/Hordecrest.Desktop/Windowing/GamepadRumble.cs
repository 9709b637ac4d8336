using SDL;
using static SDL.SDL3;

namespace Hordecrest.Desktop.Windowing;

/// <summary>Plays haptic pulses on the first gamepad, if one is connected.</summary>
public sealed unsafe class GamepadRumble
{
    private bool? isAvailable;
    private SDL_Gamepad* gamepad;

    public void Play(HapticPulse pulse)
    {
        if (!FindGamepad())
            return;
        var (heavyMotor, lightMotor, milliseconds) = pulse switch
        {
            HapticPulse.LightImpact => (0f, 0.25f, 40u),
            HapticPulse.MediumImpact => (0.25f, 0.35f, 60u),
            HapticPulse.HeavyImpact => (0.8f, 0.5f, 180u),
            _ => (0.2f, 0.6f, 120u),
        };
        SDL_RumbleGamepad(gamepad, (ushort)(heavyMotor * ushort.MaxValue), (ushort)(lightMotor * ushort.MaxValue), milliseconds);
    }

    private bool FindGamepad()
    {
        // Listing the devices can be slow, so it is left out of the start-up.
        isAvailable ??= SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        if (isAvailable == false || !SDL_HasGamepad())
            return false;
        if (gamepad != null && SDL_GamepadConnected(gamepad))
            return true;

        SDL_CloseGamepad(gamepad);
        using var connected = SDL_GetGamepads();
        gamepad = connected is { Count: > 0 } ? SDL_OpenGamepad(connected[0]) : null;
        return gamepad != null;
    }
}
