namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    private readonly float[] talentSecondsLeft = new float[SoldierTypeCount];
    private int[] levelsBySoldier = [];
    private int[] talentWaitEnds = [];

    /// <summary>Entry t - 1 belongs to soldier type t, here as in the two lists of waits.</summary>
    public IReadOnlyList<int> soldierLevels => levelsBySoldier;

    /// <summary>The moment at which each type's wait for a talent ends.</summary>
    public IReadOnlyList<int> SoldierLockTime => talentWaitEnds;

    /// <summary>Seconds left of each wait; 0 or less when it is over.</summary>
    public IReadOnlyList<float> SoldierLockTimer => talentSecondsLeft;

    public int GetSoldierLevel(int soldierType) =>
        soldierType >= 1 && soldierType <= levelsBySoldier.Length ? levelsBySoldier[soldierType - 1] : 1;

    /// <summary>Raises a type by one level and returns the new one.</summary>
    public int AddSoldierLevel(int soldierType)
    {
        var level = ++levelsBySoldier[soldierType - 1];
        BaseDataSave();
        return level;
    }

    /// <summary>Lets a type's wait for its talent end <paramref name="AddTime"/> seconds from now.</summary>
    public void ChangeSoldierLockTime(int soldierID, int AddTime)
    {
        talentWaitEnds[soldierID - 1] = getCurrentTime() + AddTime;
        talentSecondsLeft[soldierID - 1] = AddTime;
        SaveList(ProfileKeys.TalentWaits, talentWaitEnds);
    }

    private void CountDownTalentWaits()
    {
        foreach (ref var seconds in talentSecondsLeft.AsSpan())
        {
            if (seconds > 0f)
                seconds -= Time.Delta;
        }
    }

    private void SetTalentWaitsByClock()
    {
        for (var index = 0; index < SoldierTypeCount; index++)
            talentSecondsLeft[index] = talentWaitEnds[index] - getCurrentTime();
    }

    private void LoadSoldiers()
    {
        var types = Math.Max(SoldierConfig1.It.Length, SoldierTypeCount);
        levelsBySoldier = StoredValue.Counts(ProfileKeys.SoldierLevels, types, min: 1, max: GameConst.SoldierMaxLevel);
        talentWaitEnds = Array.ConvertAll(StoredValue.Ints(ProfileKeys.TalentWaits, SoldierTypeCount), PlausibleOrNow);
        SetTalentWaitsByClock();
    }
}
