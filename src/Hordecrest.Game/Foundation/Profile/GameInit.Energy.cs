namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    public event Action? EnargyPointCountChange;

    public int EnargyPointCount { get; private set; }

    /// <summary>The moment from which the next energy point is counted.</summary>
    public int enargyAddTimer { get; private set; }

    private bool EnergyIsFull => EnargyPointCount >= GameConst.EnargyPointMax;

    /// <summary>Without <paramref name="canOverMax"/> a gain stops at the cap, but energy already above the cap stays.</summary>
    public void ChangeEnargyPointCount(int count, bool canOverMax = false)
    {
        var wasFull = EnergyIsFull;
        var wanted = EnargyPointCount + count;
        EnargyPointCount = canOverMax ? wanted : Math.Clamp(wanted, 0, Math.Max(EnargyPointCount, GameConst.EnargyPointMax));

        // Time spent at the cap earns nothing, so it must not count after a restart either.
        if (wasFull && !EnergyIsFull)
            CountEnergyFrom(getCurrentTime());

        EnargyPointCountChange?.Invoke();
        SaveInt(ProfileKeys.Energy, EnargyPointCount);
    }

    /// <summary>Takes the energy rules from the tuning table and adds what regenerated while the game was closed.</summary>
    public void EnargyInitByPitch()
    {
        const int SecondsPerMinute = (int)TimeSpan.SecondsPerMinute;
        var minutesPerPoint =
            WildDifficultyConfig.Whole(TuningId.MinutesPerEnergy, GameConst.EnargyPointAddSpeed / SecondsPerMinute);
        GameConst.EnargyPointAddSpeed = Math.Max(1, minutesPerPoint * SecondsPerMinute);
        GameConst.EnargyPointMax = WildDifficultyConfig.Whole(TuningId.EnergyCap, GameConst.EnargyPointMax);
        GameConst.EnargyOnceUseCount = WildDifficultyConfig.Whole(TuningId.EnergyPerBattle, GameConst.EnargyOnceUseCount);

        EnargyPointCount = StoredValue.Count(ProfileKeys.Energy, GameConst.EnargyPointMax);
        AddEnergyRegeneratedSince(StoredMoment(ProfileKeys.EnergyMoment));
    }

    private void RegenerateEnergy()
    {
        if (EnergyIsFull)
            enargyAddTimer = getCurrentTime();
        else if (getCurrentTime() - enargyAddTimer > GameConst.EnargyPointAddSpeed)
            AddEnergyRegeneratedSince(enargyAddTimer);
    }

    private void AddEnergyRegeneratedSince(int moment)
    {
        var now = getCurrentTime();
        var (points, secondsIntoNext) = Math.DivRem(now - moment, GameConst.EnargyPointAddSpeed);
        ChangeEnargyPointCount(points);
        DeltaDNAMgr.game_economy(
            DeltaDNAMgr.transaction_type.earned,
            DeltaDNAMgr.context.ennergy_recover_by_time,
            DeltaDNAMgr.currency_type.energy,
            (-points).ToText());
        CountEnergyFrom(now - secondsIntoNext);
    }

    private void CountEnergyFrom(int moment)
    {
        enargyAddTimer = moment;
        SaveInt(ProfileKeys.EnergyMoment, moment);
    }

    private void LoadEnergy()
    {
        EnargyPointCount = StoredValue.Count(ProfileKeys.Energy, GameConst.EnargyPointMax);
        enargyAddTimer = getCurrentTime();
    }
}
