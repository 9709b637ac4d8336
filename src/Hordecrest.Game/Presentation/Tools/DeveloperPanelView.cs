/*
 * Builds the developer panel in code and ties its controls to Bosssssssss, which holds the states
 * and does the work. Create makes a canvas with a tab button and a sheet, fills the sheet's grid
 * through AddSwitches and AddGifts, and then adds the panel component that the two buttons unfold
 * and fold. Switches pair a way to read a state with an action that flips it, while gifts are
 * buttons with an action alone.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the developer panel, on a layer of its own so that it can be used in battle.</summary>
public static class DeveloperPanelView
{
    public const int SortingOrder = 40;

    private const int TitleKey = 3051;
    private const int FreezeAiKey = 3060;
    private const int InterfaceKey = 3061;
    private const int MapKey = 3062;
    private const int TeamRingKey = 3063;
    private const int PostEffectsKey = 3064;
    private const int TargetLockingKey = 3029;
    private const int ScoreUpKey = 3070;
    private const int ScoreDownKey = 3071;
    private const int MoneyKey = 3072;
    private const int RunePointsKey = 3073;
    private const int EquipmentKey = 3074;
    private const int SpellsKey = 3075;
    private const int TroopsKey = 3076;
    private const int EraseKey = 3077;

    /// <summary>
    /// Two columns of 450 with a gap of 16 take 916 of the sheet's 1000. The six switches and eight
    /// gifts make seven rows, so 7 * 96 + 6 * 16 = 768 in height, within the 940 - 126 = 814 below
    /// the title.
    /// </summary>
    private static readonly Vector2 Cell = new(450, 96);

    public static Bosssssssss Create()
    {
        var root = Canvas.Create(nameof(Bosssssssss), SortingOrder).RectTransform;
        var tab = root.IconButton(Place.Left(96, 100, -12, -180), ButtonColor.Blue, "setting_developer").Named("Tab");
        var sheet = root.Panel(Place.Center(1000, 940), Art.NightPanel);
        sheet.Add(new PopIn());
        sheet.IconLabel(Place.AcrossTop(80, 24), "setting_developer", TitleKey, 52);
        var fold = sheet.IconButton(Place.TopRight(100, 104, -16, -24), ButtonColor.Red, Art.Close).Named("Fold");

        var grid = sheet.Grid(Place.Fill(0, 126, 0, 0), columns: 2, Cell, spacing: 16);
        AddSwitches(grid);
        AddGifts(grid);
        // The counter goes on the UIManager's object, so it measures that whole tree and not just
        // this panel.
        UIManager.It.Object.Add(new ChildCountLogTest());

        // The component needs both objects when it is made, so the clicks can be connected only
        // after this.
        var panel = root.Add(new Bosssssssss { Sheet = sheet.Object, Tab = tab.Object });
        tab.Clicked += panel.Unfold;
        fold.Clicked += panel.Fold;
        return panel;
    }

    private static void AddSwitches(RectTransform grid)
    {
        void Add(int key, string name, Func<bool> isOn, Action flip)
        {
            var row = grid.Picture(Place.Sized(Cell.X, Cell.Y), Art.Well).RectTransform;
            // The 160 kept free on the right holds the switch, which takes 120 and a margin of 24.
            row.Label(Place.Fill(22, 0, 160, 0), key, 36, Anchor.Left);
            var toggle = row.Switch(Place.Right(120, 56, 24), isOn()).Named(name);
            // The switch's new value is dropped, because the action takes no argument. The
            // follower on the row reads the state again in each late update and corrects the
            // switch if the two differ, also when the state was changed elsewhere.
            toggle.Flipped += _ => flip();
            row.Add(new SwitchFollower { Switch = toggle, IsOn = isOn });
        }

        Add(FreezeAiKey, "Freeze AI", () => Bosssssssss.FreezAI, Bosssssssss.SetFreezAI);
        Add(InterfaceKey, "Interface", () => Bosssssssss.uienable, Bosssssssss.ToggleUI);
        Add(MapKey, "Map", () => Bosssssssss.MapAcitve, Bosssssssss.ToggleMap);
        Add(TeamRingKey, "Team ring", () => Bosssssssss.Team3DUI, Bosssssssss.ToggleTeam3DUI);
        Add(PostEffectsKey, "Post effects", () => Bosssssssss.post, Bosssssssss.togglePost);
        Add(TargetLockingKey, "Target locking", () => Joystick.AutoFocusTeam, Bosssssssss.SetLockOtherTeam);
    }

    private static void AddGifts(RectTransform grid)
    {
        void Add(int key, string name, Action give, ButtonColor color = ButtonColor.Green) =>
            grid.Button(Place.Sized(Cell.X, Cell.Y), color, key, 36).Named(name).AddListener(give);

        Add(ScoreUpKey, "Score up", Bosssssssss.ranklevelup, ButtonColor.Blue);
        Add(ScoreDownKey, "Score down", Bosssssssss.ranklevelDown, ButtonColor.Blue);
        Add(MoneyKey, "Gems and gold", Bosssssssss.gemsandgold);
        Add(RunePointsKey, "Rune points", Bosssssssss.AddShards);
        Add(EquipmentKey, "Equipment shards", Bosssssssss.Equipment);
        Add(SpellsKey, "Spell shards", Bosssssssss.AddSpellShip);
        Add(TroopsKey, "Level up troops", Bosssssssss.AllSoldiersLevelUp);
        Add(EraseKey, "Erase", Bosssssssss.ResetAllData, ButtonColor.Red);
    }
}
