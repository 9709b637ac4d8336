/*
 * Photographs each of three auto-played battles at five moments, 15 to 75 seconds in.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>Auto-played battles as they really go, at an early, a middle and a late rank.</summary>
public sealed class BattleShots : ShotSet
{
    private const int IntervalSeconds = 15;
    private const int Moments = 5;

    private static readonly int[] Levels = [1, 30, 65];

    public override IEnumerable<Shot> Shots() =>
        Levels.SelectMany(level => Enumerable.Range(1, Moments).Select(moment => Moment(level, moment)));

    /// <summary>
    /// Later moments continue the game of the first, so each waits only one more interval: moment 3
    /// at level 30 is battle-30-45s, after three waits of 15 seconds.
    /// </summary>
    private static Shot Moment(int level, int moment) => new($"battle-{level}-{moment * IntervalSeconds}s", AwaitBattle)
    {
        Setup = StagedFight.AtLevel(level) with { Options = new() { AutoPlay = true } },
        Continues = moment > 1,
        SettleSeconds = IntervalSeconds,
    };

    private static void AwaitBattle(GameDriver game) =>
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
}
