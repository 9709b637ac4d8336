/*
 * Builds the pieces of the opening effect over the whole stage and returns the OpenEquipBoxEffect
 * that animates them. The starting poses are part of the animation: the halo is half size and
 * transparent, the open chest is inactive, its lid and beam are nearly flat, and the flash is
 * clear. StartAnim and Burst tween away from these values, so a change here changes the motion.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the pieces of a chest's opening, as they are before it begins.</summary>
public static class OpenEquipBoxEffectView
{
    private const int TapToContinueKey = 3207;
    private const float Size = OpenEquipBoxPanelView.ChestSize;
    private const float StageY = OpenEquipBoxPanelView.StageY;

    /// <summary>The open chest is drawn with a wider margin than the closed one, to leave room for its lid.</summary>
    private const float OpenSize = Size * 9 / 8;

    public static OpenEquipBoxEffect Create(RectTransform stage, int kind)
    {
        var style = ChestStyle.Of(kind);
        string sprite = "chest_" + kind.ToText();
        var root = stage.HitArea(Place.Fill(), nameof(OpenEquipBoxEffect));
        var halo = root.Box(Place.Center(0, 0, y: StageY), "Halo");
        halo.Rays(Place.Center(1500, 1500), style.Light.WithAlpha(0.6f));
        halo.Picture(Place.Center(1000, 1000), Art.Glow, style.Light);
        halo.LocalScale = new Vector3(0.5f);

        // The pivot near the bottom edge makes squashing and tilting work from the chest's foot,
        // not its middle.
        var chest = root.Box(Place.Center(Size, Size, y: StageY).PivotAt(new Vector2(0.5f, 0.1f)), "Chest");
        var closed = chest.Icon(Place.Fill(), sprite);
        // For a closed chest of 520 the open one is 585 wide.
        var opened = chest.Box(Place.Center(OpenSize, OpenSize), "Opened", active: false);
        var lid = opened.Icon(Place.Fill(), sprite + "_lid").RectTransform;
        var beam = opened.Picture(Place.Center(660, 620, y: 308).PivotAt(Anchor.Bottom), "chest_beam", style.Light).RectTransform;
        // Added after the lid and the beam so that it is drawn over them, and the light seems to
        // rise from inside.
        opened.Icon(Place.Fill(), sprite + "_body");
        lid.LocalScale = beam.LocalScale = new Vector3(1, 0.1f, 1);

        return root.Add(new OpenEquipBoxEffect
        {
            Style = style,
            Chest = chest,
            Closed = closed.Object,
            Opened = opened.Object,
            Lid = lid,
            Halo = halo.Add(new CanvasGroup { Alpha = 0 }),
            Beam = beam.Add(new CanvasGroup()),
            Mouth = root.Box(Place.Center(0, 0, y: StageY), "Mouth"),
            Flash = root.Picture(Place.Fill(), Art.Solid, style.Light.WithAlpha(0)),
            Hint = root.Label(Place.AcrossBottom(70, 80), TapToContinueKey, 46, color: Theme.Mist).Hidden(),
            CloseSelfBtn = root.Add(new Button { TintsOnPress = false }),
        });
    }
}
