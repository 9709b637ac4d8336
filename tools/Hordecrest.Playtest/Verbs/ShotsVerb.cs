/*
 * Gathers the shots of all the ShotSets, picks those whose names match the patterns, and saves a
 * PNG of each in the target folder. Shots that continue one another are grouped by Series, and
 * Take plays each group in a game of its own, staging the shots in order. A clipped text, a
 * duplicate name, a pattern without a match or an exception is reported through run.Fail, and the
 * remaining series are still taken.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Hordecrest.Playtest.Shots;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Photographs every screen, popup, map and model, or those named.</summary>
public sealed class ShotsVerb : Verb
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string[]> names = new("NAME") { Description = "The pictures to take; * matches anything." };
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };

    public override Command Describe() =>
        new("shots", "Takes 540 x 960 pictures of the game.") { folder, names, language.AcceptOnlyFromAmong("en", "zh") };

    public override void Run(PlaytestRun run, ParseResult given)
    {
        var shots = Discovery.All<ShotSet>().SelectMany(set => set.Shots()).ToList();
        // No names, whether null or an empty array, means every shot.
        var patterns = given.GetValue(names) is { Length: > 0 } named ? named : ["*"];
        foreach (var twins in shots.CountBy(shot => shot.Name).Where(count => count.Value > 1))
            run.Fail($"Several shots are named {twins.Key}.");
        foreach (var pattern in patterns.Where(pattern => !shots.Exists(shot => Matches(pattern, shot))))
            run.Fail($"No shot is named {pattern}. There are: {string.Join(' ', shots.Select(shot => shot.Name))}");

        var wanted = shots.Where(shot => patterns.Any(pattern => Matches(pattern, shot))).ToHashSet();
        var target = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        // Skips a series with nothing wanted, and cuts the others after their last wanted shot. If
        // only B is wanted of A, B and C, then A and B are staged and C is left out.
        foreach (var series in Series(shots).Where(wanted.Overlaps))
            Take(run, series[..(series.FindLastIndex(wanted.Contains) + 1)], wanted, target, given.GetRequiredValue(language));
    }

    private static bool Matches(string pattern, Shot shot) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    /// <summary>The shots in runs that share one game.</summary>
    private static List<List<Shot>> Series(List<Shot> shots)
    {
        var series = new List<List<Shot>>();
        foreach (var shot in shots)
        {
            // The first shot of all opens a series even if it is marked as continuing, since there
            // is none before it to join.
            if (!shot.Continues || series.Count == 0)
                series.Add([]);
            series[^1].Add(shot);
        }

        return series;
    }

    private static void Take(PlaytestRun run, List<Shot> series, HashSet<Shot> wanted, string folder, string language)
    {
        // Kept outside the try and updated for each shot, so the catch can name the one that
        // broke. Until the loop begins, a failure to start the game is put down to the first shot.
        var name = series[0].Name;
        try
        {
            // Only the first shot's setup is used; those that continue it inherit the running
            // game.
            using var game = run.Start(series[0].Setup with { Language = language, Saves = false });
            foreach (var shot in series)
            {
                name = shot.Name;
                shot.Stage(game);
                game.RunSeconds(shot.SettleSeconds);
                // An unwanted shot is still staged and settled, because the next ones build on the
                // state it leaves.
                if (!wanted.Contains(shot))
                    continue;
                game.Photograph(Path.Combine(folder, name + ".png"));
                var clippedTexts = UiSystem.Current.ClippedTexts().Select(text => $"{text.Object}: {text.Value}").ToList();
                run.Print(new { name, clippedTexts });
                clippedTexts.ForEach(text => run.Fail($"{name} clips {text}"));
            }
        }
        catch (Exception exception)
        {
            // One broken screen should not cost the pictures of all the others.
            run.Fail($"{name}: {exception}");
        }
    }
}
