namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main tab's list of troops.</summary>
public static class TroopStripView
{
    public static TroopStrip Create(Transform page, Place place)
    {
        var root = page.Box(place, nameof(TroopStrip));
        return root.Add(new TroopStrip
        {
            List = root.ScrollRow(Place.Fill(), spacing: 16, new Padding(Theme.Margin, 0, Theme.Margin, 0)),
            listLeftTips = root.Icon(Place.Left(52, 52, 4), Art.ArrowLeft).Hidden(),
            listRightTips = root.Icon(Place.Right(52, 52, 4), Art.ArrowRight),
        });
    }

    public static (Button Button, Text Level) CreateChip(Transform list, int soldierID)
    {
        var chip = list.Box(Place.Sized(288, 112), "Troop" + soldierID.ToText());
        chip.Picture(Place.Fill(30, 4, 0, 4), Art.NightPanel);
        chip.Icon(Place.Left(116, 116, -4), "level_award_soldier" + soldierID.ToText());
        chip.Label(Place.Fill(116, 14, 6, 54), SoldierConfig1.It.GetData(soldierID).nameID, 32, Anchor.Left);
        return (chip.Pressable(), chip.Label(Place.Fill(116, 54, 6, 14), "", 32, Anchor.Left, Theme.Gold));
    }
}
