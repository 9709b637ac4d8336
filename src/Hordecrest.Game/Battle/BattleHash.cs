namespace Hordecrest.Game.Battle;

/// <summary>A fingerprint of a battle's state, to prove that two runs went the same way.</summary>
public static class BattleHash
{
    // 64-bit FNV-1a, taken a word at a time.
    private const ulong OffsetBasis = 0xCBF29CE484222325;
    private const ulong Prime = 0x100000001B3;

    /// <summary>Covers the clock, the zone, and every team and soldier of the latest snapshot, bit for bit.</summary>
    public static ulong Of(BattleSnapshot snapshot)
    {
        ulong hash = OffsetBasis;
        MixFloat(GameOverOverSystem.timer);
        MixVector(MapSystem.GetMapINFO().MapSizePoision.Min);
        MixTeams(snapshot.teamMaps);
        MixTeams(snapshot.wildTeamMaps);
        MixSoldiers(snapshot.soldierMaps);
        MixSoldiers(snapshot.wildSoldierMaps);
        return hash;

        void MixTeams(SnapshotTable<TeamMap> teams)
        {
            foreach (ref readonly var team in teams)
            {
                MixVector(team.translation);
                Mix(team.teamData.Power, team.teamData.SoldierCount, team.teamData.KillSoldierNum, team.teamData.AliveTime);
            }
        }

        void MixSoldiers(SoldierTable soldiers)
        {
            foreach (ref readonly var soldier in soldiers)
            {
                MixVector(soldier.translation);
                Mix(soldier.soldier.team.Index, soldier.soldier.type, soldier.property.quality, soldier.battleProperty.hp);
            }
        }

        void MixVector(Vector3 vector)
        {
            MixFloat(vector.X);
            MixFloat(vector.Y);
            MixFloat(vector.Z);
        }

        void MixFloat(float value) => Mix(BitConverter.SingleToInt32Bits(value));

        void Mix(params ReadOnlySpan<long> words)
        {
            foreach (long word in words)
                hash = (hash ^ (ulong)word) * Prime;
        }
    }
}
