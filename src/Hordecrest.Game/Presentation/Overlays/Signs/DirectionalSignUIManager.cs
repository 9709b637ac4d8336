/*
 * Holds one widget for each kind and index, and splits the work in two. ResetDirectionalSign makes
 * the widget on first need and sets its text or emblem, visibility and scale; SetPose only moves
 * widgets that already exist, so a record has no sign on screen until it has been through the
 * former. The late update then hands the widgets to the spreader, which reads the borders that
 * SetPose stored and asks for slides that a later SetPose adds to the position.
 */
using static Hordecrest.Game.Presentation.DirectionalSignSystem;

namespace Hordecrest.Game.Presentation;

/// <summary>Keeps the direction signs: over their targets, or on the screen's border towards those out of view.</summary>
public sealed class DirectionalSignUIManager : UiBehaviour
{
    public const float WorldHeight = 4.65f;

    private const float radius = 50.5f;
    private const float InViewScale = 0.8f;
    private const float SpecialScale = 1.8f;

    // Team indices and entity indices overlap, so the kind is part of the key.
    private readonly Dictionary<(DirectionalSign.SignType Kind, int Index), DirectionalSignUI> signs = [];
    private readonly SignSpreader spreader = new();

    public static DirectionalSignUIManager It => Hosted<DirectionalSignUIManager>.Value;

    public IReadOnlyCollection<DirectionalSignUI> directionalSignUIs => signs.Values;

    /// <summary>Where the line from the screen's centre to a point outside leaves the screen, kept so far inside it.</summary>
    public static (bool IsOffScreen, Vector2 Point) computeHelp(Vector2 point, float radius)
    {
        var center = Screen.Size / 2;
        // A reach of 1 is the border itself. On a 1920 by 1080 screen, (2880, 540) has a reach of
        // (2, 0); dividing its offset by 2 gives (1920, 540), which a radius of 50.5 brings in to
        // (1869.5, 540).
        var reach = Vector2.Abs(point - center) / center;
        float farthest = Math.Max(reach.X, reach.Y);
        if (farthest < 1)
            return (false, point);
        var inset = new Vector2(radius);
        return (true, Vector2.Clamp(center + (point - center) / farthest, inset, Screen.Size - inset));
    }

    /// <summary>The sign of a battle team, once that has been ranked.</summary>
    public DirectionalSignUI? SignOfTeam(int teamIndex) =>
        signs.GetValueOrDefault((DirectionalSign.SignType.BattleTeam, teamIndex));

    public void ResetDirectionalSign(in DirectionalSign sign)
    {
        if (sign.index == 0)
            return;
        var widget = signs.GetValueOrDefault((sign.signType, sign.index)) ?? AddDirectionalSign(sign);
        if (sign.power < 1)
        {
            // The hidden widget stays in the dictionary, so a later power of 1 or more shows it
            // again.
            widget.SetShow(false, 1);
            return;
        }

        bool isTeam = sign.signType == DirectionalSign.SignType.BattleTeam;
        if (isTeam)
            widget.SetPower(sign);
        else
            widget.SetQuality(sign.quality);

        // In view, a team's sign shrinks to 0.8 while the other kinds vanish, as they only lead to
        // what is out of sight.
        if (ScreenProjection.Current.Sees(sign.targetPos, radius: 0))
            widget.SetShow(isTeam, isTeam ? InViewScale : 1);
        else
            widget.SetShow(true, scaleValue(sign.signType));
    }

    public void SetPose(in DirectionalSign sign) => SetPose(new ReadOnlySpan<DirectionalSign>(in sign));

    public void SetPose(ReadOnlySpan<DirectionalSign> records)
    {
        var screen = ScreenProjection.Current;
        foreach (ref readonly var sign in records)
        {
            if (!signs.TryGetValue((sign.signType, sign.index), out var widget))
                continue;
            var target = screen.Above(sign.targetPos, WorldHeight);
            // The inset grows with the sign: 50.5 for a team, 50.5 * 1.8 = 90.9 for the other
            // kinds.
            var (isOffScreen, point) = computeHelp(target, radius * scaleValue(sign.signType));
            widget.SetPose(point, isOffScreen ? target - Screen.Size / 2 : null);
        }
    }

    public void Clear()
    {
        // Both steps belong together: a destroyed widget left in the dictionary would be found
        // again in place of a new one.
        Transform.DestroyChildren();
        signs.Clear();
    }

    protected override void OnCreate() => Hosted<DirectionalSignUIManager>.Value = this;

    protected override void OnLateUpdate() => spreader.Spread(signs.Values);

    private static float scaleValue(DirectionalSign.SignType type) =>
        type == DirectionalSign.SignType.BattleTeam ? 1 : SpecialScale;

    private DirectionalSignUI AddDirectionalSign(in DirectionalSign sign)
    {
        var widget = signs[(sign.signType, sign.index)] = DirectionalSignView.Create(Transform, sign);
        widget.Transform.LocalScale = new Vector3(scaleValue(sign.signType));
        if (UIManager.It.GuideControl.CurrentGuideStep == GuideStep.CastSpell)
            widget.Pulse();
        return widget;
    }
}
