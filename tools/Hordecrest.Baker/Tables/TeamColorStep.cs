/*
 * Copies the team colours from their source to the game's file once there are enough different
 * ones for the armies.
 */
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>Bakes the team colours, which both table variants share.</summary>
public sealed class TeamColorStep : BakeStep
{
    private const string Source = "team-colors.json";

    public override void Bake(BakeContext context)
    {
        if (context.ReadJson<BattleConfig>(Source) is not { } config)
            return;

        // Teams that share a ColorFor3D count once, extra colours are allowed, and a missing list
        // fails the comparison.
        if (config.TeamColors?.DistinctBy(team => team.ColorFor3D).Count() is >= BattleConfig.ColorCount)
            context.WriteJson(BattleConfig.FileName, config);
        else
            context.Error(Source, $"TeamColors needs {BattleConfig.ColorCount} different colours, one for each army");
    }
}
