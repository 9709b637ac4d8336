namespace Hordecrest.Game.Foundation;

public sealed partial class ResourceManager
{
    private const int RivalNameCount = 12;
    private const int DefaultNameText = 3;
    private const int LowestNameNumber = 100_000;
    private const int HighestNameNumber = 999_999;
    private const int FirstKillStreakText = 83;
    private const int LastKillStreakText = 91;

    private readonly NickNameConfig.NickName[] PlayerNameList =
        [.. Enumerable.Repeat(NickNameConfig.NickName.Default, 1 + RivalNameCount)];

    /// <summary>The word for a kill streak, from 0 on; the last word stands for every longer streak.</summary>
    public static string GetKillNumString(int num) =>
        LanguageConfig.Get(Math.Clamp(FirstKillStreakText + num, FirstKillStreakText, LastKillStreakText));

    /// <summary>Entry 0 is the player; the others are this battle's names for the AI teams.</summary>
    public NickNameConfig.NickName GetPlayerName(int index) =>
        (uint)index < (uint)PlayerNameList.Length ? PlayerNameList[index] : NickNameConfig.NickName.Default;

    /// <summary>The player's name, made up and stored if there is none yet.</summary>
    public string GetLocalPlayerName()
    {
        if (Prefs.GetString(ProfileKeys.PlayerName).Length == 0)
        {
            var number = Rng.Global.NextInt(LowestNameNumber, HighestNameNumber);
            SetLocalPlayerName($"{LanguageConfig.Get(DefaultNameText)}_{number}");
        }

        return Prefs.GetString(ProfileKeys.PlayerName);
    }

    public void SetLocalPlayerName(string name)
    {
        Prefs.SetString(ProfileKeys.PlayerName, name);
        Prefs.Flush();
        PlayerNameList[0] = new NickNameConfig.NickName(name);
    }

    /// <summary>Deals the rivals new names, all different for as long as the table has any left.</summary>
    public void ShuffleNameList()
    {
        PlayerNameList[0] = new NickNameConfig.NickName(GetLocalPlayerName());
        var unused = NickNameConfig.It.Rows.ToList();
        for (var rival = 1; rival <= RivalNameCount && unused.Count > 0; rival++)
        {
            var drawn = Rng.Global.NextInt(unused.Count);
            PlayerNameList[rival] = unused[drawn];
            unused.RemoveAt(drawn);
        }
    }
}
