/*
 * Serves each merge request over several passes: the first pairs soldiers of quality 0, a later
 * one pairs those of quality 1, and then the request is removed. SynthesisHelp1 finds the pairs in
 * the snapshot, and Merge queues both soldiers to vanish and has one of the next quality created
 * between them. The rounds are spaced out because pairs are read from the snapshot, not from what
 * Merge has just made.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Merges a team's soldiers in like pairs into elites, and then those elites once more.</summary>
public sealed class SynthesisTeamSystem(BattleWorld battle) : BattleSystem(battle)
{
    /// <summary>By this pass of a request the soldiers of its first merge have reached the snapshot.</summary>
    private const int SecondMergePass = 3;

    private readonly Query requests = battle.Entities.Query<SynthesisTeamComponent>();

    protected override void OnUpdate()
    {
        foreach (var row in requests)
        {
            ref var request = ref row.Get<SynthesisTeamComponent>();
            // The value before the increment picks the case: 0 merges, 1 and 2 only wait, 3 merges
            // again, and 4 queues the removal.
            switch (request.timer++)
            {
                case 0:
                    MergeTeam(request.TargetTeam, quality: 0);
                    break;
                case SecondMergePass:
                    MergeTeam(request.TargetTeam, quality: 1);
                    break;
                case > SecondMergePass:
                    Commands.Destroy(row.Entity);
                    break;
            }
        }
    }

    private void MergeTeam(Entity entity, int quality)
    {
        ref readonly var team = ref Snapshot.teamMaps.Find(entity);
        // A team missing from the snapshot is skipped, but its request keeps counting and is
        // removed as usual.
        if (team.entity.IsNull)
            return;

        for (int type = SoldierTypes.Infantry; type <= SoldierTypes.Brute; type++)
            SynthesisHelp1(team, type, quality);
    }

    /// <summary>Pairs off the team's soldiers of one type and quality; an odd one stays as it is.</summary>
    private void SynthesisHelp1(in TeamMap team, int type, int quality)
    {
        int? unpaired = null;
        foreach (int row in Snapshot.soldierMaps.RowsOf(team.entity))
        {
            ref readonly var soldier = ref Snapshot.soldierMaps[row];
            if (soldier.soldier.type != type || soldier.property.quality != quality)
                continue;
            // With five matching rows, the second merges with the first and the fourth with the
            // third; the fifth is left in unpaired.
            if (unpaired is { } partner)
                Merge(team, Snapshot.soldierMaps[partner], soldier);
            unpaired = unpaired is null ? row : null;
        }
    }

    private void Merge(in TeamMap team, in SoldierMap first, in SoldierMap second)
    {
        Commands.Create(SoldierStateChange.Vanish(first.entity));
        Commands.Create(SoldierStateChange.Vanish(second.entity));

        var midpoint = (first.translation + second.translation) / 2;
        CreateTeamSystem.Self.CreateSoldierToMainThread(
            team.entity, first.soldier.type, midpoint, team.rotation, first.property.quality + 1);
        ParticleEffectSystem.SpawnSorce2Target(
            midpoint, FixedEffects.Merge, first.translation, second.translation, Vector3.Zero);
        if (team.teamProperty.type == TeamType.Player)
            AudioController.PlayGameSFX(AudioController.GameSFXType.xishengqiyue);
    }
}
