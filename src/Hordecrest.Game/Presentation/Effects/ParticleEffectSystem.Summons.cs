/*
 * Holds the last reported placement of each summon under its view id. SpawnSummon writes a record
 * only while GameState is not 0, MoveSummon replaces one that exists and adds none for an unknown
 * id, and DestoySummon removes it.
 */
namespace Hordecrest.Game.Presentation;

// The views of summons, and the crown. Unlike the requests, these operations act at once.
public sealed partial class ParticleEffectSystem
{
    private readonly Dictionary<int, BuffOrSummonEvent> SummonParticleSystemMap = [];

    public void SpawnSummon(int ViewID, int BuffID, Vector3 pos, Quaternion rot, float bodyHeight)
    {
        if (GameState != 0)
            SummonParticleSystemMap[ViewID] = new(ViewID, BuffID, pos, rot, bodyHeight);
    }

    public void MoveSummon(int ViewID, int BuffID, Vector3 pos, Quaternion rot, float bodyHeight)
    {
        if (SummonParticleSystemMap.ContainsKey(ViewID))
            SummonParticleSystemMap[ViewID] = new(ViewID, BuffID, pos, rot, bodyHeight);
    }

    public void DestoySummon(int ViewID) => SummonParticleSystemMap.Remove(ViewID);
}
