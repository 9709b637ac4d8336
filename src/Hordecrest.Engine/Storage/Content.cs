using System.Text;
using System.Text.Json;

namespace Hordecrest.Engine.Storage;

/// <summary>The running host's baked files. Each reader gives null for a file that does not exist.</summary>
public static class Content
{
    public static byte[]? ReadBytes(string path) => Host.Current.Content.Read(path);

    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static T? ReadJson<T>(string path) where T : class =>
        ReadBytes(path) is { } bytes ? JsonSerializer.Deserialize<T>(bytes, ContentJson.Options) : null;
}
