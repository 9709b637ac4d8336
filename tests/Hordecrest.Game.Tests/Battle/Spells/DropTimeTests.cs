/*
 * Checks for which configured times a special drop is announced at all. Each case rewrites the
 * tuning table so that both drops share one time, stages a battle with it and steps the clock from
 * 0 to 3 seconds.
 */
using System.Text.Json.Nodes;

namespace Hordecrest.Game.Tests.Battle;

public sealed class DropTimeTests
{
    private const string Tuning = "WildDifficultyConfig";

    [Theory]
    [InlineData(12, 2)]
    [InlineData(10.5f, 2)]
    [InlineData(10, 0)]
    [InlineData(4, 0)]
    [InlineData(0, 0)]
    public void A_drop_needs_the_clock_to_pass_its_warning_after_the_battle_has_begun(float dropSeconds, int drops)
    {
        using var battle = new StagedBattle(WithBothDropsAt(dropSeconds));
        battle.AddWild(30, 30, SoldierTypes.Infantry, 1);

        // A set, because the same drop is seen again in later frames.
        var seen = new HashSet<Entity>();
        for (float clock = 0; clock <= 3; clock += 0.25f)
        {
            GameOverOverSystem.timer = clock;
            battle.RunFrames();
            seen.UnionWith(battle.All<SkillComponent>());
        }

        Assert.Equal(drops, seen.Count);
    }

    private static GameRunSetup WithBothDropsAt(float seconds)
    {
        var rows = JsonNode.Parse(FolderContent.Installed.Read(TableVariant.PathOf(Tuning, TableVariant.A)))!;
        foreach (var row in rows.AsArray())
        {
            if ((TuningId)Invariant.ParseInt(row!["id"]!.ToString())
                is TuningId.FirstSpecialDropSeconds or TuningId.SecondSpecialDropSeconds)
                row["BasicP"] = seconds;
        }
        return new GameRunSetup().WithTable(Tuning, rows.ToJsonString());
    }
}
