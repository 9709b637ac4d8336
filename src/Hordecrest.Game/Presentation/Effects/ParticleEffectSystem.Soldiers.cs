/*
 * Emits soldiers' bursts during the call instead of queuing them, so the camera test runs on the
 * caller's thread. A soldier id without a row gives null, which EmitInView passes over.
 */
namespace Hordecrest.Game.Presentation;

// The bursts that a soldier's view sets off.
public sealed partial class ParticleEffectSystem
{
    /// <summary>The seconds between two puffs of dust under a moving soldier.</summary>
    public const float MoveEffectInterial = 0.2f;

    public static void SpawnSoldier(Vector3 pos, int soldierID, bool MainMenu)
    {
        // MainMenu lets the burst show while GameState is 0; it does not lift the quality limit.
        if (It.Quality > GameSetting.LowQuality && (ShowsBattle || MainMenu))
            It.EmitInView(GetSoldierEffect(soldierID)?.SpawnEffect, pos);
    }

    public static void Move(int soldierID, Vector3 pos)
    {
        if (It.Quality >= GameSetting.HighQuality)
            It.EmitInView(GetSoldierEffect(soldierID)?.MoveEffect, pos, BurstLift);
    }

    public static void Dying(int soldierID, Vector3 pos)
    {
        if (It.Quality > GameSetting.LowQuality)
            It.EmitInView(GetSoldierEffect(soldierID)?.DiedEffect, pos);
    }

    private static EffectTables.SoldierEffectConfig? GetSoldierEffect(int soldierID) =>
        Tables.SoldierEffectConfigs.GetValueOrDefault(soldierID);
}
