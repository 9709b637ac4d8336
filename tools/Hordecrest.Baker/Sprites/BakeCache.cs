using System.Security.Cryptography;
using System.Text;

namespace Hordecrest.Baker.Sprites;

/// <summary>Results kept from the last bake, each filed under a hash of everything it was made from.</summary>
public sealed class BakeCache(string folder)
{
    private readonly HashSet<string> used = [];

    public static string HashOf(string recipe) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(recipe)));

    public byte[] GetOrMake(string hash, Func<byte[]> make)
    {
        var file = Path.Combine(folder, hash);
        used.Add(hash);
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        // An interrupted bake must not leave half a result under the right name.
        var result = make();
        File.WriteAllBytes(file + ".new", result);
        File.Move(file + ".new", file);
        return result;
    }

    public void DropUnused()
    {
        foreach (var file in Directory.GetFiles(folder).Where(file => !used.Contains(Path.GetFileName(file))))
            File.Delete(file);
    }
}
