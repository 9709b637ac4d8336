using System.Text.Json;
using System.Text.Json.Nodes;
using Hordecrest.Game;

namespace Hordecrest.Desktop.Launch;

/// <summary>Reads launch options from settings.json files, whose keys are the options' names in camel case.</summary>
public static class SettingsFiles
{
    public const string Name = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Strict = new(ContentJson.Options)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The settings shipped beside the program, overridden key by key by those in the profile's folder.</summary>
    /// <exception cref="StartupException">A file cannot be read or understood.</exception>
    public static LaunchOptions Read(string profileFolder)
    {
        var merged = new JsonObject(new JsonNodeOptions { PropertyNameCaseInsensitive = true });
        var options = new LaunchOptions();
        string[] files = [Path.Combine(AppContext.BaseDirectory, Name), Path.Combine(profileFolder, Name)];
        foreach (var file in files.Where(File.Exists))
        {
            try
            {
                var settings = JsonNode.Parse(File.ReadAllText(file), null, Lenient) as JsonObject ?? throw new JsonException();
                foreach (var (key, value) in settings.Where(setting => setting.Value is not null))
                    merged[key] = value!.DeepClone();
                options = merged.Deserialize<LaunchOptions>(Strict)!;
            }
            catch (JsonException exception)
            {
                // The parser's own message may quote the file, which can hold keys.
                var place = exception.Path ?? $"line {(exception.LineNumber ?? 0) + 1}";
                throw new StartupException($"{file} is not understood at {place}.");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new StartupException($"{file} cannot be read: {exception.Message}", exception);
            }
        }

        return options with { ProfileFolder = profileFolder };
    }
}
