/*
 * Drives the game's debug switches and gifts through static methods, while the instance only swaps
 * its sheet for its tab. Most switches flip a flag in one shared State and push the new value to
 * the system concerned; the map and the team focus keep theirs in SceneManager and Joystick. Gifts
 * go through GameInit or press the buttons of the start panels.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The developer panel: switches for parts of the battle, and gifts for the profile. It folds into a tab.</summary>
public sealed class Bosssssssss : UiBehaviour
{
    private const int ScoreStep = 100;
    private const int EquipmentChips = 100;
    private const int SpellChips = 30;
    private const int EnchantmentPoints = 3000;

    /// <summary>While set, no team's AI acts.</summary>
    public static bool FreezAI { get => Current.FreezesAi; set => Current.FreezesAi = value; }

    public static bool uienable => Current.ShowsInterface;
    public static bool MapAcitve => SceneManager.Self.IsMapShown;
    public static bool Team3DUI => Current.ShowsTeamRing;
    public static bool post => Current.HasPostEffects;

    public required SceneObject Sheet { get; init; }
    public required SceneObject Tab { get; init; }

    private static State Current => Hosted.Shared<State>();

    public static void SetFreezAI() => FreezAI = !FreezAI;

    public static void SetLockOtherTeam() => Joystick.AutoFocusTeam = !Joystick.AutoFocusTeam;

    /// <summary>
    /// The assignment inside the argument stores the flipped value and passes it on: from true,
    /// false is stored and the layers are scaled to zero.
    /// </summary>
    public static void ToggleUI() => BattleInterface.SetShown(Current.ShowsInterface = !uienable);

    public static void ToggleMap() => SceneManager.Self.IsMapShown = !MapAcitve;

    public static void togglePost() => CameraPostEffectController.SetPostEffectOnOFF(Current.HasPostEffects = !post);

    public static void ToggleTeam3DUI()
    {
        // Overwrites what SetLockOtherTeam chose, so that the focus follows the ring. The flag is
        // stored here first, and the test below already reads the new value.
        Joystick.AutoFocusTeam = Current.ShowsTeamRing = !Team3DUI;
        if (Team3DUI)
            TeamCircleController.It.Show();
        else
            TeamCircleController.It.Hide();
    }

    public static void ranklevelup() => GameInit.It.ChangeScore(ScoreStep);

    public static void ranklevelDown() => GameInit.It.ChangeScore(-ScoreStep);

    public static void gemsandgold() => UIManager.It.StartPanel.StartShopPanel.BossBtnClick();

    public static void AddShards() => GameInit.It.ChangeEnchantmentPointCount(EnchantmentPoints);

    public static void Equipment()
    {
        // Each row gains 100 chips, with a level change of 0.
        foreach (var equipment in EquipConfig.It.Rows)
            GameInit.It.ChangeEquipDataCount(equipment.ID, changeLevel: 0, EquipmentChips);
    }

    public static void AddSpellShip()
    {
        foreach (int id in GameConst.AllItemList.Order())
            GameInit.It.AddSpellChipCount(id, SpellChips);
    }

    public static void AllSoldiersLevelUp()
    {
        // One press for each card, so a call asks for a single upgrade of each soldier.
        foreach (var card in UIManager.It.StartPanel.StartSoldierPanel.soldierUIs)
            card.UpgradeBtnClick();
    }

    /// <summary>Empties the store; the profile in memory stays as it is until the next start.</summary>
    public static void ResetAllData()
    {
        Prefs.DeleteAll();
        Prefs.Flush();
    }

    public void Unfold() => SetFolded(false);

    public void Fold() => SetFolded(true);

    /// <summary>
    /// Sets both objects from one value, so exactly one of them is switched on afterwards.
    /// </summary>
    private void SetFolded(bool folded)
    {
        Sheet.SetActive(!folded);
        Tab.SetActive(folded);
    }

    /// <summary>
    /// The toggles flip these values without asking the systems, so the defaults have to match how
    /// a battle starts out; otherwise the first press would only repeat the state already on
    /// screen.
    /// </summary>
    private sealed class State
    {
        public bool FreezesAi;
        public bool ShowsInterface = true;
        public bool ShowsTeamRing = true;
        public bool HasPostEffects = true;
    }
}
