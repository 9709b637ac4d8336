namespace Hordecrest.Game.Presentation;

// The bursts that a soldier's view sets off.
public sealed partial class ParticleEffectSystem
{
    /// <summary>The seconds between two puffs of dust under a moving soldier.</summary>
    public const float MoveEffectInterial = 0.2f;

    private enum SoldierBurst
    {
        Spawn,
        Move,
        Dying,
    }

    public static void SpawnSoldier(Vector3 pos, int soldierID, bool MainMenu)
    {
        if (It.Quality > LowQuality && (It.GameState != 0 || MainMenu))
            It.Emit(SoldierBurst.Spawn, soldierID, pos);
    }

    public static void Move(int soldierID, Vector3 pos)
    {
        if (It.Quality >= HighQuality && It.GameState != 0)
            It.Emit(SoldierBurst.Move, soldierID, pos);
    }

    public static void Dying(int soldierID, Vector3 pos)
    {
        if (It.Quality > LowQuality && It.GameState != 0)
            It.Emit(SoldierBurst.Dying, soldierID, pos);
    }

    partial void Emit(SoldierBurst burst, int soldierID, Vector3 pos);
}
