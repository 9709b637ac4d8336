/*
 * Checks how the start settles its options: from defaults, the settings file of a profile and the
 * command line. Both tests write that file into a temporary profile folder and read it back
 * through SettingsFiles.
 */
using Hordecrest.Desktop.Launch;

namespace Hordecrest.Desktop.Tests.Launch;

public sealed class OptionsTests : IDisposable
{
    private readonly TemporaryFolder profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void TheCommandLineOverridesTheProfilesSettingsWhichOverrideTheDefaults()
    {
        File.WriteAllText(profile[SettingsFiles.Name], """{ "dev": true, "variant": "b", "chinaEdition": true }""");
        var commandLine = new CommandLine();
        var given = commandLine.Command.Parse("--edition standard --capture-scene 2 --auto-play");

        // Dev and Variant come from the file and Offline from the defaults. The file's
        // chinaEdition of true gives way to "--edition standard".
        var options = commandLine.Override(SettingsFiles.Read(profile.FullPath), given);

        Assert.Equal((false, true, "b"), (options.Offline, options.Dev, options.Variant));
        Assert.Equal((false, 2, true), (options.ChinaEdition, options.CaptureScene, options.AutoPlay));
    }

    [Theory]
    [InlineData("""{ "dev": "secret" }""")]
    [InlineData("""{ "dve": "secret" }""")]
    [InlineData("""{ "variant": secret """)]
    [InlineData("""["secret"]""")]
    [InlineData("""{ "timeSites": [{ "primary": "https://secret.example/" }] }""")]
    public void BadSettingsStopTheStartWithoutBeingQuoted(string text)
    {
        // Each text holds the word "secret", so one check on the message shows that none of that
        // was repeated. The file's path must still be named.
        File.WriteAllText(profile[SettingsFiles.Name], text);

        var message = Assert.Throws<StartupException>(() => SettingsFiles.Read(profile.FullPath)).Message;

        Assert.Contains(profile[SettingsFiles.Name], message);
        Assert.DoesNotContain("secret", message);
    }
}
