/*
 * Holds the look, sound and motion of the four chest kinds, which Of looks up for the opening
 * effect and the panel. WindUpSeconds runs from the start of the crouch to the burst, so changing
 * it also shifts the burst against the sound.
 */
using static Hordecrest.Game.Presentation.AudioController;

namespace Hordecrest.Game.Menus;

/// <summary>How a kind of chest looks, sounds and opens. The lid flies open on its sound's strongest beat.</summary>
public sealed record ChestStyle(
    Color Ground, Color Light, GameSFXType Sound, float WindUpSeconds, int Hops, float HopHeight, int Turns, int Sparks)
{
    /// <summary>
    /// Ordered by kind, since Of reads entry kind - 1; a kind outside 1 to 4 throws.
    /// </summary>
    private static readonly ChestStyle[] Kinds =
    [
        new(Color.Rgb(0x7fcb62), Color.Rgb(0xffe9a8), GameSFXType.sfx_chest,
            WindUpSeconds: 0.8f, Hops: 3, HopHeight: 16, Turns: 0, Sparks: 12),
        new(Color.Rgb(0x7cc6f7), Color.Rgb(0x8fd8ff), GameSFXType.sfx_chest_rare,
            WindUpSeconds: 0.8f, Hops: 2, HopHeight: 80, Turns: 0, Sparks: 24),
        new(Color.Rgb(0xffb94a), Color.Rgb(0xffc23d), GameSFXType.sfx_chest_epic,
            WindUpSeconds: 0.9f, Hops: 1, HopHeight: 190, Turns: 1, Sparks: 36),
        new(Color.Rgb(0xc98af7), Color.Rgb(0xe08cff), GameSFXType.sfx_chest_legendary,
            WindUpSeconds: 1.3f, Hops: 1, HopHeight: 220, Turns: 3, Sparks: 48),
    ];

    public static ChestStyle Of(int kind) => Kinds[kind - 1];
}
