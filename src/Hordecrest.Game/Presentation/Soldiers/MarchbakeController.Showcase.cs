namespace Hordecrest.Game.Presentation;

// The soldiers shown on the main menu's stage, which belong to no entity.
public sealed partial class MarchbakeController
{
    private const float LevelUpRimPower = 4;

    private static readonly Color LevelUpRim = new(1, 1, 0);
    private static readonly Vector3 KingsPlace = new(-0.5f, 100, -0.5f);

    /// <summary>The view id of each soldier type's showpiece, far above the indices of a battle's entities.</summary>
    private static readonly int[] ViewIDBeforeGameStart =
    [
        11111, 22222, 33333, 44444, 55555, 66666, 77777, 88888, 99999, 1010101010,
        11111111, 12121212, 13131313, 14141414, 15151515, 16161616,
    ];

    private readonly List<int> ShownViewIDBeforeGameStart = [];

    public void ShowSoldierOnMainMenu()
    {
        ClearShownSoldierBeforeGameStart();
        ref readonly var king = ref SoldierConfig1.It.GetData(SoldierTypes.King);
        int id = ViewIDBeforeGameStart[SoldierTypes.King - 1];
        var facing = Mathx.LookRotation(-Vector3.UnitZ);
        SpawnOnMainThread(
            new SpawnEvent(id, king.ModScale, KingsPlace, facing, TeamProperty.PlayerIndex, king.ModID, SoldierTypes.Infantry));
        ShownViewIDBeforeGameStart.Add(id);
    }

    public void ClearShownSoldierBeforeGameStart()
    {
        ShownViewIDBeforeGameStart.ForEach(DestroySoldierOnMainThread);
        ShownViewIDBeforeGameStart.Clear();
    }

    /// <summary>A burst and a yellow rim for the showpiece of that type, if it is on show.</summary>
    public void LevelUpSoldier(int soldierType)
    {
        int id = ViewIDBeforeGameStart.ElementAtOrDefault(soldierType - 1);
        if (!ShownViewIDBeforeGameStart.Contains(id) || ViewOf(id) is not { } view)
            return;

        ParticleEffectSystem.SpawnSoldier(view.Position, soldierType, MainMenu: true);
        (view.Tint.RimColor, view.Tint.RimPower) = (LevelUpRim, LevelUpRimPower);
    }
}
