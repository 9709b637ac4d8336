/*
 * Builds the object tree of the battle interface from the top down and hands its parts to
 * GamePanel through required properties. Create makes an inactive root, places the equipment grid
 * and the red exit button, then lets RankingListView, SpellBarView and CreateOvertime fill in the
 * rest. CreateEquipIcon is called later, with that grid, for each icon to be added.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the battle's interface, clear of the top and bottom edges, where the direction signs travel.</summary>
public static class GamePanelView
{
    private const int OvertimeKey = 2400;

    private const float Top = 108;
    private const float ExitSize = 84;
    private const int EquipColumns = 8;
    private const float EquipSize = 55;

    private static readonly Vector2 EquipCell = new(60, 74);

    public static GamePanel Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(GamePanel), active: false);
        root.Add(new SetCanvasGroupOnGameStateChange());
        // Two rows of eight cells, 480 by 148 units, pushed left by the margin, the exit button's
        // 84 and a gap of 12, so the grid never runs under the button.
        var equipment = Place.TopRight(EquipColumns * EquipCell.X, 2 * EquipCell.Y, Theme.Margin + ExitSize + 12, Top - 10);
        var exit = root.ButtonFace(Place.TopRight(ExitSize, ExitSize + 4, Theme.Margin, Top), ButtonColor.Red).RectTransform;
        exit.BattlePicture(Place.Center(56, 56, y: 5), "icon_retreat");
        return root.Add(new GamePanel
        {
            Ranking = RankingListView.Create(root, new Vector2(Theme.Margin, Top)),
            TeamBuffUIContent = root.Grid(equipment, EquipColumns, EquipCell, spacing: 0),
            ExitBtn = exit.Pressable(clicks: false).Named(nameof(GamePanel.ExitBtn)),
            Overtime = CreateOvertime(root),
            ItemManager = SpellBarView.Create(root),
        });
    }

    public static UIIcon CreateEquipIcon(Transform grid) => grid.EquipIcon(Place.Sized(EquipCell.X, EquipCell.Y), EquipSize);

    private static AddTimeUI CreateOvertime(Transform parent)
    {
        var root = parent.Box(Place.Bottom(620, 140, y: 570), nameof(AddTimeUI));
        root.Label(Place.AcrossTop(76), OvertimeKey, 60, color: Theme.Gold);
        var bar = root.Bar(Place.AcrossBottom(56, margin: 30), Art.RedFill);
        root.Icon(Place.BottomLeft(96, 96, -14, -16), Art.Clock);
        // Starts fully transparent, so the bar exists from the outset but stays unseen until its
        // CG is raised.
        return root.Add(new AddTimeUI { slider = bar, CG = root.Add(new CanvasGroup { Alpha = 0 }) });
    }
}
