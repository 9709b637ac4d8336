using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Shots;

/// <summary>A great fight on each map, and one under each of the three looks that the developer panel can switch on.</summary>
public sealed class FightShots : ShotSet
{
    private const int Soldiers = 240;

    public override IEnumerable<Shot> Shots() =>
    [
        Fight("fight-desert", level: 12),
        Fight("fight-snow", level: 21),
        Fight("fight-meadow", level: 5),
        Look("normal", ResourceManager.GameState.GameStart),
        Look("died", ResourceManager.GameState.LoseGame),
        Look("win", ResourceManager.GameState.WinGame),
    ];

    private static Shot Fight(string name, int level) =>
        new(name, game => StagedFight.Begin(game, Soldiers)) { Setup = StagedFight.AtLevel(level), SettleSeconds = 2 };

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
