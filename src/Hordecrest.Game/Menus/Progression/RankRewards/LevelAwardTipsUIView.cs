/*
 * Builds the bubble, inactive until LevelAwardTipsUI finds a reward to show. The whole bubble is
 * the button, and its icon row starts empty and is filled through CreateIcon. The negative spacing
 * makes the 66-wide icons overlap, so each further one adds 40.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main tab's bubble for a waiting rank reward.</summary>
public static class LevelAwardTipsUIView
{
    private const float NudgeSeconds = 0.6f;

    public static LevelAwardTipsUI Create(Transform page, Place place)
    {
        var root = page.Box(place, nameof(LevelAwardTipsUI), active: false);
        var bubble = root.Panel(Place.Fill(), Art.OutlinedPanel);
        var tail = bubble.Picture(Place.Left(56, 40, -40, -22), Art.BubbleTail);
        tail.Transform.LocalRotation = Mathx.Euler(new Vector3(0, 0, -90));
        bubble.InkLabel(Place.AcrossBottom(46, 12, 8), CommonTexts.Claim, 36, color: Theme.DarkGreen);
        // The bubble swells to 1.06 and back without end to draw the eye.
        root.TweenScale(1.06f, NudgeSeconds).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
        bubble.Add(new DisableButtonOnPan_MainMenu());
        return root.Add(new LevelAwardTipsUI
        {
            ItemParent = bubble.Row(Place.AcrossTop(72, 14), spacing: -26),
            EnterLevelPanelBtn = bubble.Pressable(),
        });
    }

    public static void CreateIcon(Transform row, Sprite? sprite) => row.Icon(Place.Sized(66, 66), null).Sprite = sprite;
}
