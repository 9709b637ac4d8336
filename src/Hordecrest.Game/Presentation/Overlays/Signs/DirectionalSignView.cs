/*
 * Builds the widgets that DirectionalSignUIManager and DirectionalSignUI then drive: CreateLayer
 * makes the manager on its layer, and the manager calls Create for a kind and index that it has no
 * widget for yet.
 */
using static Hordecrest.Game.Presentation.DirectionalSignSystem;

namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the layer of the direction signs, which shows only while a battle runs, and one sign.</summary>
public static class DirectionalSignView
{
    /// <summary>
    /// SetPower adds this to the text's width, but keeps the sign at least as wide as it is high: a
    /// text 60 wide gives 94, one 10 wide stays at 54.
    /// </summary>
    public const float TextPadding = 34;

    private const float Size = 54;

    public static DirectionalSignUIManager CreateLayer(Transform parent)
    {
        var layer = parent.Box(Place.Fill(), nameof(DirectionalSignUIManager));
        layer.Add(new SetCanvasGroupOnGameStateChange());
        return layer.Add(new DirectionalSignUIManager());
    }

    public static DirectionalSignUI Create(Transform layer, in DirectionalSign sign)
    {
        bool isTeam = sign.signType == DirectionalSign.SignType.BattleTeam;
        var color = isTeam ? BattleConfig.GetTeamColorForUI(sign.index) : Color.White;
        var root = layer.Box(Place.Point(Size, Size), nameof(DirectionalSignUI));
        var pointer = root.BattlePicture(Place.Center(38, 38), "sign_pointer", color);
        // A sign of another kind starts with no picture; SetQuality supplies it, on a quality
        // other than 0.
        var body = root.BattlePicture(Place.Fill(), isTeam ? "sign" : null, color);
        body.Grey = sign.signType == DirectionalSign.SignType.CreateWildSkillTipUI;
        return root.Add(new DirectionalSignUI
        {
            type = sign.index,
            CG = root.Add(new CanvasGroup()),
            Pointer = pointer.RectTransform,
            typeImage = body,
            powerText = root.Label(Place.Fill(0, 0, 0, 4), "", 34).With(text => text.Wraps = false),
        });
    }
}
