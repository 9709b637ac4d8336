/*
 * Builds the bar's objects and hands their references to the components that drive them. Create
 * makes the empty bar with its hidden aiming picture, and GameItemManager calls CreateSlot for
 * each spell it holds. A new slot has no sprites or name until UIItem.Init supplies them.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the spell bar and its slots.</summary>
public static class SpellBarView
{
    private const float SlotSize = 176;
    private const float SlotGap = 68;
    private const float BarLift = 164;
    private const float GlowBreathSeconds = 0.6f;

    public static GameItemManager Create(Transform parent)
    {
        var root = parent.Box(Place.Fill(), nameof(GameItemManager));
        return root.Add(new GameItemManager
        {
            Content = root.Row(Place.AcrossBottom(SlotSize, BarLift), SlotGap),
            DragingItem = root.Icon(Place.Point(130, 130), null, Color.White.WithAlpha(0.9f)).Hidden(),
            ItemEffectRangeUI = SpellRangeMarker.Create(),
        });
    }

    public static UIItem CreateSlot(GameItemManager bar, int keyNumber)
    {
        // The hit area is the parent of the face. Presses and pops scale only the face, so the
        // touch area keeps its size.
        var slot = bar.Content.HitArea(Place.Sized(SlotSize, SlotSize), "Spell slot");
        var face = slot.Box(Place.Fill(), "Face");
        var glow = face.BattlePicture(Place.Fill(-32), "spell_ready");
        // Unscaled, so the glow goes on breathing when game time is slowed or paused.
        glow.TweenAlpha(0.55f, GlowBreathSeconds).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo).Unscaled();
        var card = face.Picture(Place.Fill(), null);
        var icon = face.Icon(Place.Fill(18), null);
        var shade = face.BattlePicture(Place.Fill(), "spell_shade").With(it => it.FillMethod = FillMethod.CounterClockwise);
        var keycap = face.BattlePicture(Place.TopLeft(54, 56, -16, -16), "keycap").RectTransform;
        keycap.InkLabel(Place.Fill(0, 0, 0, 8), keyNumber.ToText(), 32);
        // The name is inset by 2 - 34 = -32 at each side, which makes it 176 + 64 = 240 wide.
        // Slots stand 176 + 68 = 244 apart, so neighbouring names keep a gap of 4.
        return slot.Add(new UIItem
        {
            itemManager = bar,
            Face = face,
            HightLightImage = glow.Hidden(),
            spellCampImage = card,
            BGImg = icon,
            CDImage = shade,
            AimBadge = face.BattlePicture(Place.TopRight(62, 62, -20, -20), "spell_aim"),
            NameT = slot.Label(Place.AcrossBottom(48, -50, 2 - SlotGap / 2), "", 34),
        });
    }
}
