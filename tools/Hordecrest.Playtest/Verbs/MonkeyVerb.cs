/*
 * Starts one game from launch with the language, edition, consent and profile given on the command
 * line, then hands it to a MonkeyKeeper that plays it for the chosen number of frames. The verb
 * itself judges nothing: what was visited, where play got stuck and which texts were clipped
 * gather in the keeper, and are read from it once its run is over. They are printed as one record
 * while the game is still open.
 */
using System.CommandLine;
using Hordecrest.Playtest.Abuse;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Lets a monkey play. The same seed and options repeat a run exactly.</summary>
public sealed class MonkeyVerb : Verb
{
    /// <summary>
    /// Both levels are used only to build the profile for --player mid or late. With new, the
    /// switch in Run gives a null profile instead of one at a low level.
    /// </summary>
    private const int MidLevel = 25;
    private const int LateLevel = 70;

    private readonly Option<int> frames = new("--frames") { DefaultValueFactory = _ => 20_000 };
    private readonly Option<string> player = new("--player") { DefaultValueFactory = _ => "new" };
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
    /// <summary>
    /// Has no default, so leaving it out gives null, and Run tests only for that. The single
    /// accepted value, china, turns ChinaEdition on.
    /// </summary>
    private readonly Option<string> edition = new("--edition");
    private readonly Option<bool> dev = new("--dev") { Description = "Opens the developers' tools to it." };
    private readonly Option<bool> consent = new("--consent") { Description = "Asks for consent at the start." };
    private readonly Option<string> pictures = new("--pictures") { Description = "A folder for a picture of each dead end." };

    public override Command Describe() => new("monkey", "Plays at random, and checks that every screen has a way out.")
    {
        frames,
        player.AcceptOnlyFromAmong("new", "mid", "late"),
        language.AcceptOnlyFromAmong("en", "zh"),
        edition.AcceptOnlyFromAmong("china"),
        dev,
        consent,
        pictures,
    };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        using var game = run.Start(new GameSetup
        {
            Opening = Opening.Launch,
            Language = given.GetRequiredValue(language),
            Options = new LaunchOptions
            {
                Dev = given.GetValue(dev),
                AskConsent = given.GetValue(consent),
                ChinaEdition = given.GetValue(edition) is not null,
            },
            Profile = given.GetValue(player) switch
            {
                "mid" => RichProfile.AtLevel(MidLevel),
                "late" => RichProfile.AtLevel(LateLevel),
                _ => null,
            },
        });

        // The keeper must finish Run before the record below is built, since its counts and names
        // are read straight from its properties.
        var keeper = new MonkeyKeeper(run, game) { PictureFolder = given.GetValue(pictures) };
        keeper.Run(given.GetValue(frames));
        run.Print(new
        {
            frames = game.Frames,
            screens = keeper.Screens.Count,
            stuck = keeper.DeadEnds,
            waysBack = keeper.WaysBack,
            screenNames = keeper.Screens,
            clippedTexts = keeper.ClippedTexts.Select(text => $"{text.Key}: {text.Value}"),
        });
    }
}
