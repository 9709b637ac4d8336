/*
 * Turns each score into a playlist of one clip and each recipe into a group with one clip per
 * take, then writes the bank that lists them. Files are baked in parallel, and their results meet
 * only in two concurrent dictionaries. Bad notation, unknown instruments and silent clips surface
 * as FormatException, which becomes an error on the source file while the other clips go on.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Baker.Sounds;

/// <summary>Synthesises the sound sheets and the scores into clips, and writes the bank that names them.</summary>
public sealed class SoundStep : BakeStep
{
    private const string InstrumentsFile = "sounds/instruments.json";

    public override IReadOnlyList<string> Inputs =>
        ["content/sounds", "tools/Hordecrest.Baker/Sounds", "src/Hordecrest.Engine/Audio"];

    public override void Bake(BakeContext context)
    {
        if (context.ReadJson<Dictionary<string, Layer[]>>(InstrumentsFile) is not { } instruments)
            return;

        // All the parallel jobs share this one studio. That works because it only reads its
        // instruments, and every recording makes its own tape and random numbers.
        var studio = new Studio(instruments);
        var groups = new ConcurrentDictionary<string, SoundGroup>();
        var playlists = new ConcurrentDictionary<string, Playlist>();
        // Returns only when every job has ended, so both dictionaries are complete before the bank
        // is written.
        Parallel.Invoke(
        [
            .. context.Files("sounds/music", "*.json").Select(file => (Action)(() => BakeScore(file))),
            .. context.Files("sounds/sheets", "*.json").Select(file => (Action)(() => BakeSheet(file))),
        ]);
        context.WriteJson(SoundBank.Path, new SoundBank(Sorted(groups), Sorted(playlists)));

        void BakeScore(string file)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (context.ReadJson<Score>(file) is { } score)
                playlists[name] = new Playlist(WriteClip(context, file, name, () => studio.Record(score)), score.Volume);
        }

        void BakeSheet(string file)
        {
            if (context.ReadJson<SoundSheet>(file) is not { } sheet)
                return;

            foreach (var (name, recipe) in sheet.Sounds)
            {
                var clips = Enumerable.Range(1, recipe.Takes)
                    .Select(take => WriteClip(context, file, $"{name}.{take}", () => studio.Record(recipe, take)));
                // The spread runs the lazy query, so the takes are recorded and written here. A
                // recipe with two takes named hit gives hit.1 and hit.2.
                if (!groups.TryAdd(name, GroupOf(sheet, recipe, [.. clips])))
                    context.Error(file, $"sound {name}: another sheet has it too");
            }
        }
    }

    /// <summary>
    /// Only a null falls back to the sheet, so a recipe can set 0 and keep it.
    /// </summary>
    private static SoundGroup GroupOf(SoundSheet sheet, SoundRecipe recipe, string[] clips) => new(sheet.Bus, clips)
    {
        Volume = recipe.Volume,
        PitchVariation = recipe.PitchVariation ?? sheet.PitchVariation,
        VoiceLimit = recipe.VoiceLimit ?? sheet.VoiceLimit,
        MinInterval = sheet.MinInterval,
        Loops = recipe.Loop > 0,
    };

    /// <summary>
    /// Gives the path even when recording fails, so the bank entry is still made and the error is
    /// what tells of the missing clip.
    /// </summary>
    private static string WriteClip(BakeContext context, string file, string name, Func<AudioClip> record)
    {
        var path = $"audio/{name}.wav";
        try
        {
            context.Write(path, record().ToWave());
        }
        catch (FormatException exception)
        {
            context.Error(file, $"sound {name}: {exception.Message}");
        }

        return path;
    }

    /// <summary>
    /// Jobs finish in any order; sorting by ordinal keeps that order, and the machine's culture,
    /// out of the written bank.
    /// </summary>
    private static Dictionary<string, T> Sorted<T>(IEnumerable<KeyValuePair<string, T>> entries) =>
        new(entries.OrderBy(entry => entry.Key, StringComparer.Ordinal));
}
