/*
 * Builds the troop details popup and the rows that go into it. Create lays out the fixed upper
 * part, with picture, three figures and description, above a scrolling column of three titled
 * sections. SoldierPropPanel keeps the sections' grids and passes them back to AddRow and
 * AddTalent, which both start from Row.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out a troop's details.</summary>
public static class SoldierPropPanelView
{
    private const int HealthKey = 365;
    private const int AttackKey = 369;
    private const int PowerKey = 2804;
    private const int SkillsKey = 2805;
    private const int TalentsKey = 2806;
    private const int TeamBonusesKey = 2807;
    private const float Width = 900;
    private const float RowHeight = 92;
    private const float RowGap = 8;
    private const float IconRoom = 100;

    public static SoldierPropPanel Create()
    {
        var frame = new PopupFrame(nameof(SoldierPropPanel), "", Width + 2 * Theme.Margin, 1730);
        frame.Window.Y = -20;
        var stand = frame.Body.Stand(Place.TopLeft(292, 292));
        stand.Rays(Place.Fill(10), Color.White.WithAlpha(0.55f));
        // The column starts 404 down because the description, 88 high from 314, ends at 402.
        var list = frame.Body.ScrollColumn(Place.Fill(0, 404, 0, 0), RowGap).Content;
        return frame.Open(new SoldierPropPanel
        {
            TitleT = frame.Title,
            PreViewImg = stand.Icon(Place.Fill(12), null),
            attackPropT = Figure(frame.Body, 0, TroopKit.AttackIcon, AttackKey),
            hpPropT = Figure(frame.Body, 1, TroopKit.HealthIcon, HealthKey),
            powerPropT = Figure(frame.Body, 2, Art.Power, PowerKey),
            decsT = frame.Body.InkLabel(Place.AcrossTop(88, 314), "", 34, color: Theme.Brown),
            skillpanel = Section(list, SkillsKey, columns: 1),
            talentPanel = Section(list, TalentsKey, columns: 2),
            teamBuffPabel = Section(list, TeamBonusesKey, columns: 1),
        });
    }

    public static void AddRow(RectTransform section, int iconId, string note)
    {
        const float NoteWidth = 236;
        var row = Row(section, IconArt.SpriteOf(iconId));
        // The main text gives up 236 more units at its right when there is a note, so the two
        // labels don't overlap.
        float noteRoom = note.Length > 0 ? NoteWidth : 0;
        row.InkLabel(Place.Fill(IconRoom, 4, 16 + noteRoom, 4), IconArt.TextOf(iconId), 32, Anchor.Left);
        if (note.Length > 0)
            row.InkLabel(Place.Right(NoteWidth, 50, 20), note, 30, Anchor.Right, Theme.Brown);
    }

    public static void AddTalent(RectTransform section, Sprite? icon, string text, bool isLearnt) =>
        Row(section, icon).InkLabel(Place.Fill(IconRoom, 4, 12, 4), text, 30, Anchor.Left, isLearnt ? Theme.Ink : Theme.Brown);

    /// <summary>
    /// Takes the row's width from the section's GridLayout, so the section must be a grid such as
    /// Section returns.
    /// </summary>
    private static RectTransform Row(RectTransform section, Sprite? icon) =>
        section.Picture(Place.Sized(section.Object.Get<GridLayout>()!.CellSize.X, RowHeight), Art.Inset).RectTransform
            .With(row => row.Icon(Place.Left(72, 72, 16), null).Sprite = icon);

    private static Text Figure(RectTransform body, int index, string icon, int nameKey)
    {
        // Rows start at 0, 100 and 200, and the third ends at 292, level with the foot of the
        // picture's stand.
        var row = body.Picture(Place.TopRight(584, RowHeight, 0, index * (RowHeight + RowGap)), Art.Inset).RectTransform;
        row.Icon(Place.Left(68, 68, 18), icon);
        row.InkLabel(Place.Fill(IconRoom + 4, 0, 240, 0), nameKey, 40, Anchor.Left);
        return row.InkLabel(Place.Right(220, 70, 26), "", 48, Anchor.Right, Theme.Orange);
    }

    private static RectTransform Section(RectTransform list, int titleKey, int columns)
    {
        // The title goes into the list ahead of the grid, so that it is no cell of the grid that
        // callers fill.
        list.InkLabel(Place.Sized(Width - 12, 58), titleKey, 42, Anchor.BottomLeft, Theme.Orange);
        // Cells and gaps together fill the full width: two columns give (900 + 8) / 2 - 8 = 446,
        // and 446 + 8 + 446 = 900, while one column gives 900.
        var cell = new Vector2((Width + RowGap) / columns - RowGap, RowHeight);
        return list.Grid(Place.Sized(Width, 0), columns, cell, RowGap).FitHeight();
    }
}
