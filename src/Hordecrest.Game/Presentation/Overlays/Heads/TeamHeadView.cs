namespace Hordecrest.Game.Presentation;

/// <summary>Lays out what floats over a team. The gap between the name and the equipment is for the team's sign.</summary>
public static class TeamHeadView
{
    public const float EquipPitch = 65;

    public static TeamHeadUI Create(Transform canvas)
    {
        var root = canvas.Box(Place.Point(0, 0), nameof(TeamHeadUI));
        var track = root.BattlePicture(Place.Center(130, 28, y: -22), "pill", Theme.Ink).Hidden();
        return root.Add(new TeamHeadUI
        {
            CG = root.Add(new CanvasGroup { Alpha = 0 }),
            progressBg = track,
            progressFg = track.RectTransform.BattlePicture(Place.Fill(5), "pill"),
            WildStateImg = root.BattlePicture(Place.Center(72, 72, y: 24), null),
            nameT = root.NameLabel(Place.Center(440, 50, y: 108), 36),
            TeamBuffPanel = root.Row(Place.Center(0, EquipPitch, y: 164), spacing: 0),
        });
    }

    public static UIIcon CreateEquipIcon(Transform row) => row.EquipIcon(Place.Sized(EquipPitch, EquipPitch), side: 58);

    public static Sprite? SpriteOf(TeamHeadUI.wildState state) => Art.Get(
        state switch
        {
            TeamHeadUI.wildState.recruit => "wild_recruit",
            TeamHeadUI.wildState.contend => "wild_contend",
            _ => "wild_sleep",
        },
        BattleKit.Atlas);
}
