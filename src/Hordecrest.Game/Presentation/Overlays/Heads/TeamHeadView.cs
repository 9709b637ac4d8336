/*
 * Builds the widget tree of a team's head and hands its parts to a TeamHeadUI, which later moves,
 * fades and fills them. The name and equipment hang from a box of their own, so they can be
 * shifted and faded apart from the state icon and progress bar.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out what floats over a team.</summary>
public static class TeamHeadView
{
    public const float EquipPitch = 65;

    private const float EquipScale = 0.72f;

    /// <summary>Clear of the progress bar, which is clear of the stars over an elite soldier.</summary>
    private const float StateIconLift = 52;

    public static TeamHeadUI Create(Transform canvas)
    {
        var root = canvas.Box(Place.Point(0, 0), nameof(TeamHeadUI));
        var track = root.BattlePicture(Place.Center(110, 22, y: 16), "pill", Theme.Ink).Hidden();
        var overSign = root.Box(Place.Center(0, 0));
        var name = overSign.NameLabel(Place.Center(480, 48, y: 50), 34);
        name.SetActive(!Utility.isChinaVersion);
        // Starts with no width, and AddTeamEquipShow widens it by one pitch per icon: three icons
        // make 195, about 140 after the scale.
        var equipment = overSign.Row(Place.Center(0, EquipPitch, y: 94), spacing: 0);
        equipment.LocalScale = new Vector3(EquipScale);
        // The root starts transparent, so a new head is unseen until Show raises its alpha.
        return root.Add(new TeamHeadUI
        {
            OverSign = overSign,
            OverSignCG = overSign.Add(new CanvasGroup()),
            CG = root.Add(new CanvasGroup { Alpha = 0 }),
            progressBg = track,
            progressFg = track.RectTransform.BattlePicture(Place.Fill(4), "pill"),
            WildStateImg = root.BattlePicture(Place.Center(58, 58, y: StateIconLift), null),
            nameT = name,
            TeamBuffPanel = equipment,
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
