/*
 * Builds the scroll row with its two hidden arrows, and makes the single chips that
 * TroopStrip.Init asks for once the strip exists.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main tab's list of troops.</summary>
public static class TroopStripView
{
    private const float ChipWidth = 124;
    private const float ChipPitch = ChipWidth + Theme.Gap;

    public static TroopStrip Create(Transform page, Place place)
    {
        // A row of n chips has n - 1 gaps, so n pitches count one gap too many; adding Theme.Gap
        // takes it out again before the rest is halved into equal side margins.
        const float Inset = (Screen.Width - GameInit.SoldierTypeCount * ChipPitch + Theme.Gap) / 2;
        var root = page.Box(place, nameof(TroopStrip));
        return root.Add(new TroopStrip
        {
            List = root.ScrollRow(Place.Fill(), Theme.Gap, new Padding(Inset, 0, Inset, 0)),
            listLeftTips = root.Icon(Place.Left(52, 52, 4), Art.ArrowLeft).Hidden(),
            listRightTips = root.Icon(Place.Right(52, 52, 4), Art.ArrowRight).Hidden(),
        });
    }

    public static (Button Button, Text Level) CreateChip(Transform list, int soldierID)
    {
        var chip = list.Box(Place.Sized(ChipWidth, 146), "Troop" + soldierID.ToText());
        chip.Icon(Place.Top(ChipWidth, ChipWidth), "level_award_soldier" + soldierID.ToText());
        // The label starts empty, as TroopStrip.ShowLevels writes the level.
        return (chip.Pressable(), chip.PlateLabel(Place.AcrossBottom(40, 0, -12), ""));
    }
}
