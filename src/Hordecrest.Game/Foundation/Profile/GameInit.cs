namespace Hordecrest.Game.Foundation;

/// <summary>
/// The player's profile. Memory is the truth once it is loaded: each operation changes it, raises its event and writes its keys.
/// No operation checks its amount, so a caller asks <see cref="HasEnoughCurrency"/> before it spends.
/// </summary>
public sealed partial class GameInit : Behaviour
{
    /// <summary>The soldier types that the player upgrades, numbered from 1.</summary>
    public const int SoldierTypeCount = 5;

    public static GameInit It => Hosted<GameInit>.Value;

    public GameSetting gameSetting { get; } = new();

    /// <summary>Stores the rank level, the score, the gold and the soldier levels.</summary>
    public void BaseDataSave()
    {
        Prefs.SetInt(ProfileKeys.Level, playerLevel);
        Prefs.SetInt(ProfileKeys.Score, playerScore);
        Prefs.SetString(ProfileKeys.Gold, GoldCount.ToText());
        SaveList(ProfileKeys.SoldierLevels, levelsBySoldier);
    }

    public void SettingSave() => gameSetting.Save();

    protected override void OnCreate()
    {
        Hosted<GameInit>.Value = this;
        Load();
        SceneManager.LoadMap();
        LevelChange += (_, _, _) => SceneManager.LoadMap();
    }

    protected override void OnFirstFrame() => gameSetting.Setting();

    protected override void OnUpdate()
    {
        if (!isFocused)
            return;

        NetworkTime.It.Tick(Time.UnscaledDelta);
        CountDownTalentWaits();
        RegenerateEnergy();
    }

    private static void SaveInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Flush();
    }

    private static void SaveText(string key, string text)
    {
        Prefs.SetString(key, text);
        Prefs.Flush();
    }

    private static void SaveList<T>(string key, IEnumerable<T> list) => SaveText(key, ConvertTools.ToStringAll(list));

    private void Load()
    {
        OldSaveMigration.OldVersionHandle_V1ToV2();
        DayFirstUpLineInit();
        gameSetting.Load();
        LoadRank();
        LoadCurrencies();
        LoadSoldiers();
        LoadSpells();
        LoadEnchantments();
        LoadEquipment();
        LoadEnergy();
        LoadBoosts();
        LoadPurchases();
    }
}
