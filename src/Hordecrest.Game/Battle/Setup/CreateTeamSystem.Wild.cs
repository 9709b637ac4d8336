/*
 * Scatters wild teams over the map at the start and revives them after they end. InitWildTeam
 * walks the map's cells and FillCell puts teams into each, storing a WildTeam component that
 * remembers the cell and the kind. ResetTeam later uses that component to find a new spot in the
 * same cell and draw fresh soldiers for the same entity. Both rely on
 * GetRandomEmptyPosForSpawnWildTeam, which can fail, and on CreateWildSoldiers.
 */
namespace Hordecrest.Game.Battle;

// The wild teams that wait to be recruited.
public sealed partial class CreateTeamSystem
{
    private const int WildLevel = 1;
    private const float WildRecruitSeconds = 2;
    private const float WildEdgeMargin = 5;
    private const int WildSpawnTries = 12;

    /// <summary>A wild team without soldiers. The caller adds those, and its <see cref="WildTeam"/>.</summary>
    public Entity CreateWildTeam(Vector3 position, int quality, float recruitTime) =>
        CreateTeam(position, new TeamProperty { type = TeamType.Wild, level = WildLevel, quality = quality }, recruitTime);

    /// <summary>Rolls every kind of wild team once in every cell of the map.</summary>
    public void InitWildTeam()
    {
        if (!ResourceManager.It.CreateWild)
            return;

        var map = MapSystem.GetMapINFO();
        var half = map.MapSizePoision.Extents;
        // x and z are a cell's lower corner. With half.X at 50 and cells of 30 the corners are
        // -50, -20, 10 and 40. The step must be above 0, or the loop would not end.
        for (float x = -half.X; x < half.X; x += map.ceilW)
        {
            for (float z = -half.Z; z < half.Z; z += map.ceilW)
            {
                foreach (var kind in WildConfig.It.Rows)
                {
                    // Each kind rolls on its own, so a cell may get several kinds or none.
                    if (Rng.Global.NextFloat() <= kind.ArmProbability)
                        FillCell(new WildTeam { currentW = x, currentH = z, ConfigId = kind.ArmID, can_rebirth = true }, kind);
                }
            }
        }
    }

    /// <summary>Brings an ended wild team back in its cell, or removes it for good if it is not the kind that returns.</summary>
    public void ResetTeam(Entity team)
    {
        var cell = Entities.Get<WildTeam>(team);
        if (!cell.can_rebirth)
        {
            Entities.Destroy(team);
            return;
        }
        // Without a table row or a free spot the team is left untouched.
        if (WildConfig.It.GetData(cell.ConfigId) is not { } kind || !GetRandomEmptyPosForSpawnWildTeam(cell, out var point))
            return;

        Entities.Get<Translation>(team).Value = point;
        // The whole state is replaced, so that old flags such as DieSign do not carry over into
        // the new life.
        Entities.Get<TeamState>(team) = new TeamState { position = point, Direction = StartDirection };
        CreateWildSoldiers(team, kind, point);
        delayTeamPointChangeInputs.Add(team);
    }

    private void FillCell(in WildTeam cell, WildConfig.WildConfiger kind)
    {
        for (int spawn = 0; spawn < kind.SpawnCount; spawn++)
        {
            // A failed search costs only this one team; the next spawn searches afresh.
            if (!GetRandomEmptyPosForSpawnWildTeam(cell, out var point))
            {
                Log.Info("找不到可以生成WildTeam的位置，跳过");
                continue;
            }
            var team = CreateWildTeam(point, quality: 0, WildRecruitSeconds);
            CreateWildSoldiers(team, kind, point);
            Entities.Add(team, cell);
        }
    }

    private void CreateWildSoldiers(Entity team, WildConfig.WildConfiger kind, Vector3 point)
    {
        // The troop is drawn first and then a size from that troop's own list, so the soldiers
        // made here share one type.
        var troop = Draw(kind.soldierTypeAddProbabilities, static entry => entry.SoldierTypeProbability);
        int count = Draw(troop.numAndProbabilities, static entry => entry.Probability).Count;
        for (int i = 0; i < count; i++)
            CreateSoldier(team, troop.SoldierType, WildLevel, point, Quaternion.Identity, quality: 0);
    }

    private bool GetRandomEmptyPosForSpawnWildTeam(in WildTeam cell, out Vector3 point)
    {
        var map = MapSystem.GetMapINFO();
        var limit = map.MapInitSize.Extents - new Vector3(WildEdgeMargin);
        // Keeps the far side of an edge cell inside the margin: a corner at 80 with cells of 20
        // and a limit of 95 gives 95, not 100.
        float maxX = Math.Clamp(cell.currentW + map.ceilW, -limit.X, limit.X);
        float maxZ = Math.Clamp(cell.currentH + map.ceilW, -limit.Z, limit.Z);
        for (int attempt = 0; attempt < WildSpawnTries; attempt++)
        {
            point = new Vector3(
                Utility.GetRandomFloat(cell.currentW, maxX), SpawnHeight, Utility.GetRandomFloat(cell.currentH, maxZ));
            if (UtinityLogic.PointInMap(point, map) && !Utility.IsThereAEnvironmentObstacle(Battle.Physics, point))
                return true;
        }
        // This point is only a filler, so callers must check the result before using it.
        point = default;
        return false;
    }

    /// <summary>Draws an entry by its chance; whatever the chances leave over goes to the first.</summary>
    private static T Draw<T>(IReadOnlyList<T> entries, Func<T, float> chanceOf)
    {
        // With chances 0.2 and 0.3, a roll of 0.4 falls to 0.2 and then to -0.1, which picks the
        // second entry. A roll of 0.8 leaves 0.3 and falls back to the first. The list must not be
        // empty.
        float roll = Rng.Global.NextFloat();
        for (int i = 0; i < entries.Count; i++)
        {
            roll -= chanceOf(entries[i]);
            if (roll < 0)
                return entries[i];
        }
        return entries[0];
    }
}
