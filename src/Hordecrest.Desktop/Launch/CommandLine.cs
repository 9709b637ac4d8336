/*
 * Declares the options the program accepts and turns a parse result into the profile path, the
 * seed and the final launch options. The constructor puts the option objects into Command, and the
 * methods look values up by those same objects, so a new option needs both its place in that list
 * and a line that reads it. Parsing happens elsewhere; the methods only read the result handed to
 * them.
 */
using System.CommandLine;
using Hordecrest.Desktop.Storage;
using Hordecrest.Game;

namespace Hordecrest.Desktop.Launch;

/// <summary>The game's command line. What it gives overrides the settings files.</summary>
public sealed class CommandLine
{
    private const string China = "china";

    private readonly Option<string> profile = new("--profile") { Description = "The saved game's folder.", HelpName = "DIR" };
    private readonly Option<ulong?> seed = new("--seed") { Description = "Start from this random seed.", HelpName = "N" };
    /// <summary>
    /// The nullable type keeps an absent option, null, apart from an explicit false, so the command
    /// line can also turn off what a settings file turned on.
    /// </summary>
    private readonly Option<bool?> offline = new("--offline") { Description = "Use the device's time and ask no web site." };
    private readonly Option<bool?> dev = new("--dev") { Description = "Show the developer tools." };
    private readonly Option<bool?> autoPlay = new("--auto-play") { Description = "Let the game play itself." };
    private readonly Option<int?> captureScene = new("--capture-scene") { Description = "Stage a trailer scene." };
    private readonly Option<string> edition = new("--edition") { Description = "The edition to play." };
    private readonly Option<bool?> consent = new("--consent") { Description = "Ask for privacy consent." };
    private readonly Option<string> variant = new("--variant") { Description = "The variant of the data tables." };

    public CommandLine()
    {
        captureScene.AcceptOnlyFromAmong("1", "2");
        edition.AcceptOnlyFromAmong("standard", China);
        variant.AcceptOnlyFromAmong("a", "b");
        Command = new RootCommand("Gather a horde and be the last king standing.")
        {
            profile, seed, offline, dev, autoPlay, captureScene, edition, consent, variant,
        };
    }

    public RootCommand Command { get; }

    public string ProfilePath(ParseResult given) => given.GetValue(profile) ?? ProfileFolder.DefaultPath;

    /// <summary>
    /// A drawn seed is never negative before the cast, so its top bit is clear; a given one may be
    /// any ulong.
    /// </summary>
    public ulong Seed(ParseResult given) => given.GetValue(seed) ?? (ulong)Random.Shared.NextInt64();

    /// <summary>
    /// An absent option reads as null and leaves the setting as it was. For the edition, "china"
    /// gives true, "standard" gives false even over a true setting, and no option keeps the
    /// setting.
    /// </summary>
    public LaunchOptions Override(LaunchOptions settings, ParseResult given) => settings with
    {
        Offline = given.GetValue(offline) ?? settings.Offline,
        Dev = given.GetValue(dev) ?? settings.Dev,
        AutoPlay = given.GetValue(autoPlay) ?? settings.AutoPlay,
        CaptureScene = given.GetValue(captureScene) ?? settings.CaptureScene,
        ChinaEdition = given.GetValue(edition) is { } name ? name == China : settings.ChinaEdition,
        AskConsent = given.GetValue(consent) ?? settings.AskConsent,
        Variant = given.GetValue(variant) ?? settings.Variant,
    };
}
