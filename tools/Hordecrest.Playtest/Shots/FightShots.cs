/*
 * Stages a fight of 240 soldiers on each of three maps, then goes on with the last one to show
 * render qualities and looks.
 */
using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Shots;

/// <summary>A great fight on each map, at each quality, and under each of the three looks of the developer panel.</summary>
public sealed class FightShots : ShotSet
{
    private const int Soldiers = 240;

    /// <summary>
    /// The order matters: quality and look shots continue the game before them, so they show the
    /// meadow fight, and the looks come after high quality has been set.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
    [
        Fight("fight-desert", level: 12),
        Fight("fight-snow", level: 21),
        Fight("fight-meadow", level: 5),
        Quality("low", RenderQuality.Low),
        Quality("high", RenderQuality.High),
        Look("normal", ResourceManager.GameState.GameStart),
        Look("died", ResourceManager.GameState.LoseGame),
        Look("win", ResourceManager.GameState.WinGame),
    ];

    private static Shot Fight(string name, int level) =>
        new(name, game => StagedFight.Begin(game, Soldiers)) { Setup = StagedFight.AtLevel(level), SettleSeconds = 2 };

    private static Shot Quality(string name, RenderQuality quality) =>
        new($"fight-{name}-quality", _ => RenderScene.Quality = quality) { Continues = true, SettleSeconds = 0.1 };

    /// <summary>
    /// Only the camera effect is given the state; the battle itself is not won or lost, so one
    /// fight can show all three looks.
    /// </summary>
    private static Shot Look(string name, ResourceManager.GameState state) => new($"look-{name}", _ =>
    {
        CameraPostEffectController.SetPostEffectOnOFF(true);
        CameraPostEffectController.It.SetState(state);
    })
    {
        Continues = true,
        SettleSeconds = 0.1,
    };
}
