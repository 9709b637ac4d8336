/*
 * Handles the drag from a slot to the map. The drag shows the spell's picture at the pointer and
 * its range on the ground, and the drop sends the cast with that ground point as its target.
 * WouldCast decides both the preview and the drop, so the marker shows just where a release would
 * count.
 */
namespace Hordecrest.Game.Presentation;

// Dragging a spell onto the map. An aimed spell needs no enemy near.
public sealed partial class UIItem
{
    public bool IsDrag { get; private set; }

    private bool CanAim => ItemData.CanManual && IsReady;

    /// <summary>The ground under a screen point, kept within the arena.</summary>
    public static Vector3 dragpos2worldpos(Vector2 point)
    {
        var camera = CameraFollowSystem.camera;
        var start = camera.ScreenToWorldPoint(new Vector3(point, 0));
        var ground = Utility.ScreenToPlanePoint(start, start + camera.Transform.Rotation.Forward());
        var arena = MapSystem.GetMapINFO().MapInitSize.Extents;
        // The clamp takes the arena as centred on the origin and works on each axis alone; the
        // height is then set to 0.
        return Vector3.Clamp(ground, -arena, arena).WithY(0);
    }

    public override bool TakesDrag(PointerEvent pointer) => CanAim;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        // While this is set, Tap does nothing, so a click or key cannot cast the same spell in
        // mid-drag.
        IsDrag = true;
        itemManager.DragingItem.Sprite = BGImg.Sprite;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        // Checked at each move, because the spell can stop being ready during the drag.
        itemManager.DragingItem.SetActive(CanAim);
        itemManager.DragingItem.RectTransform.AnchoredPosition = pointer.Position;
        if (WouldCast(pointer))
            itemManager.ItemEffectRangeUI.Show(dragpos2worldpos(pointer.Position), ItemData.EffectRange, ItemData.spellCamp);
        else
            itemManager.ItemEffectRangeUI.Hide();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        // The flag and the preview are cleared before the checks, so a drop that casts nothing
        // leaves no trace.
        IsDrag = false;
        itemManager.HideAim();
        if (!WouldCast(pointer) || InputSystem.Pointer.WasCancelled)
            return;
        // Locks the bar until the battle's answer is received.
        itemManager.CanUseItem = false;
        var target = dragpos2worldpos(pointer.Position);
        UtinityLogic.UseItem(CreateTeamSystem.Self.MyTeam, ItemData, level, autoPos: false, target, index, SelectedTeamIndex: 0);
    }

    /// <summary>Dropping the spell on any slot takes it back.</summary>
    private bool WouldCast(PointerEvent pointer) => CanAim && pointer.Hit?.Get<UIItem>() is null;
}
