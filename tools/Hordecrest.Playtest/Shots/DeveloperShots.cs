/*
 * Photographs the developer tools in one continued game, then each capture scene twice, once
 * formed and once fighting.
 */
namespace Hordecrest.Playtest.Shots;

/// <summary>The developers' tools and the two capture scenes.</summary>
public sealed class DeveloperShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        new("developer-settings", _ => SettingPanelView.Create()) { Setup = new() { Options = new() { Dev = true } } },
        new("developer-panel", OpenTools) { Continues = true },
        new("developer-panel-folded", game => game.Click("Fold")) { Continues = true },
        .. Capture(scene: 1, formedAfterSeconds: 6.5),
        .. Capture(scene: 2, formedAfterSeconds: 9.5),
    ];

    /// <summary>
    /// The folded shot follows on from the panel opened here, so it must stay after this one in the
    /// list.
    /// </summary>
    private static void OpenTools(GameDriver game)
    {
        game.Click("Frame rate");
        game.Click("Developer panel");
    }

    /// <summary>
    /// The fight shot continues its scene's game, 3 seconds later for scene 1 and 6 for scene 2.
    /// </summary>
    private static Shot[] Capture(int scene, double formedAfterSeconds) =>
    [
        new($"capture-{scene}", _ => { })
        {
            Setup = new() { Options = new() { CaptureScene = scene } },
            SettleSeconds = formedAfterSeconds,
        },
        new($"capture-{scene}-fight", _ => { }) { Continues = true, SettleSeconds = 3 * scene },
    ];
}
