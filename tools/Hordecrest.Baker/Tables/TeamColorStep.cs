using System.Text.Json.Nodes;

namespace Hordecrest.Baker.Tables;

/// <summary>Bakes the team colours, which both table variants share.</summary>
public sealed class TeamColorStep : BakeStep
{
    private const string Source = "team-colors.json";

    public override void Bake(BakeContext context)
    {
        if (context.ReadJson<JsonObject>(Source) is { } colors)
            context.WriteJson("BattleConfig.json", colors);
    }
}
