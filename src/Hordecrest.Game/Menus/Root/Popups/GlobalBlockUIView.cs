/*
 * Builds the cover as a dark panel that fills its parent, with a faint full ring and a gold arc
 * turning on it. GlobalBlockUI shows and hides it all through the one CanvasGroup on the veil.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the input blocker: a dark veil with a turning ring.</summary>
public static class GlobalBlockUIView
{
    public static GlobalBlockUI Create(Transform parent)
    {
        var veil = parent.Panel(Place.Fill(), Art.Solid, Theme.Ink.WithAlpha(0.7f));
        veil.Object.Name = nameof(GlobalBlockUI);
        veil.Picture(Place.Center(160, 160), Art.Ring, Color.White.WithAlpha(0.2f));
        var arc = veil.Picture(Place.Center(160, 160), Art.Ring, Theme.Gold);
        (arc.FillMethod, arc.FillAmount) = (FillMethod.Clockwise, 0.3f);
        // A full turn at even speed lets the loop repeat without a jump, and unscaled time keeps
        // it turning while the game's time stands still.
        arc.Transform.TweenRotateBy(new Vector3(0, 0, -360), 1).Eased(Ease.Linear).Looped().Unscaled();
        return veil.Add(new GlobalBlockUI { CG = veil.Add(new CanvasGroup()) });
    }
}
