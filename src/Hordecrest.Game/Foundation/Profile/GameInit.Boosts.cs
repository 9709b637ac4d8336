namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    /// <summary>The timed boost that multiplies a battle's gold.</summary>
    public const string GoldBlessing = "jinbizhufu";

    /// <summary>The timed boost that strengthens the player's soldiers.</summary>
    public const string MoraleBoost = "shiqi_angyang";

    private Dictionary<string, int> boostEnds = [];

    /// <summary>The moment at which each timed boost ends, or ended.</summary>
    public IReadOnlyDictionary<string, int> StateTimers => boostEnds;

    /// <summary>Seconds left of a boost: 0 if it never ran, negative once it is over.</summary>
    public int GetStateDurationTime(string state) => boostEnds.TryGetValue(state, out var end) ? end - getCurrentTime() : 0;

    /// <summary>Starts a boost, or extends a running one, by <paramref name="duration"/> seconds.</summary>
    public void ChangeStateTimer(string state, int duration)
    {
        boostEnds[state] = Math.Max(boostEnds.GetValueOrDefault(state), getCurrentTime()) + duration;
        SaveText(ProfileKeys.Boosts, ConvertTools.DicTostring(boostEnds));
    }

    private void LoadBoosts() => boostEnds = StoredValue.Parsed(ProfileKeys.Boosts, ConvertTools.ConvertStringToDic_S_I, [])
        .ToDictionary(boost => boost.Key, boost => PlausibleOrNow(boost.Value));
}
