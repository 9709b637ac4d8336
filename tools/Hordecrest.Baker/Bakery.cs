using System.Security.Cryptography;
using System.Text;

namespace Hordecrest.Baker;

/// <summary>Runs the steps whose inputs have changed, and removes the files that they no longer write.</summary>
public sealed class Bakery(string repository, string output)
{
    private const string Unfinished = "unfinished";

    private readonly string stateFolder = Path.TrimEndingDirectorySeparator(output) + "-state";

    public IReadOnlyList<BakeError> Run(IEnumerable<BakeStep> steps)
    {
        Directory.CreateDirectory(stateFolder);
        var byKind = steps.ToLookup(step => step.IsCheck);
        List<BakeError> errors = [.. byKind[false].AsParallel().AsOrdered().SelectMany(RunIfStale)];
        return errors.Count > 0 ? errors : [.. byKind[true].SelectMany(RunIfStale)];
    }

    private IReadOnlyCollection<BakeError> RunIfStale(BakeStep step)
    {
        // A step's stamp holds the fingerprint of its inputs, then the files it wrote, a line each.
        var name = step.GetType().Name;
        var stampFile = Path.Combine(stateFolder, name + ".stamp");
        var stamp = File.Exists(stampFile) ? File.ReadAllLines(stampFile) : [];
        var writtenBefore = stamp.Skip(1).ToList();
        var fingerprint = Fingerprint(step.Inputs);
        if (step.Inputs.Count > 0 && stamp.FirstOrDefault() == fingerprint && writtenBefore.TrueForAll(IsBaked))
            return [];

        var context = new BakeContext(Path.Combine(repository, "content"), output, Path.Combine(stateFolder, name));

        // A bake that is broken off leaves some files new and some old, which no fingerprint may vouch for.
        File.WriteAllLines(stampFile, [Unfinished, .. writtenBefore]);
        step.Bake(context);
        foreach (var stale in writtenBefore.Except(context.Written).Where(IsBaked))
            File.Delete(Path.Combine(output, stale));

        File.WriteAllLines(stampFile, [context.Errors.Count == 0 ? fingerprint : Unfinished, .. context.Written]);
        return context.Errors;
    }

    private bool IsBaked(string path) => File.Exists(Path.Combine(output, path));

    private string Fingerprint(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in inputs.SelectMany(FilesOf).Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetCurrentHash());
    }

    private IEnumerable<string> FilesOf(string input)
    {
        var path = Path.Combine(repository, input);
        if (Directory.Exists(path))
            return Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories);
        return File.Exists(path) ? [path] : [];
    }
}
