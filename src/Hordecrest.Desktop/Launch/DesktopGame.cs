using System.Runtime;
using Hordecrest.Desktop.Network;
using Hordecrest.Desktop.Sound;
using Hordecrest.Desktop.Storage;
using Hordecrest.Desktop.Text;
using Hordecrest.Desktop.Windowing;
using Hordecrest.Engine.Audio;
using Hordecrest.Game;
using Hordecrest.Game.Foundation;
using Hordecrest.Game.Services;

namespace Hordecrest.Desktop.Launch;

/// <summary>Gives the game a desktop to run on: the saved game, the log, the window and the sound device.</summary>
public static class DesktopGame
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string profilePath, ulong seed, Func<LaunchOptions, LaunchOptions> overrideSettings)
    {
        try
        {
            using var folder = new ProfileFolder(profilePath);
            CompileAhead(folder);
            using var log = new FileLog(folder);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
            var options = overrideSettings(SettingsFiles.Read(folder.FullPath));
            using var store = new SqlitePreferenceStore(folder, log, message =>
            {
                log.Write(LogLevel.Warning, message);
                TellPlayer(message);
            });
            Play(new() { Seed = seed, Clock = TimeProvider.System, Store = store, Log = log, SurviveExceptions = true }, options);
            return 0;
        }
        catch (StartupException exception)
        {
            TellPlayer(exception.Message);
            return 1;
        }
        catch (InvalidDataException exception)
        {
            TellPlayer($"The game's files cannot be used. {exception.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(HostOptions outside, LaunchOptions options)
    {
        using var window = GameWindow.Open();
        using var host = new Host(outside);
        Crest.Show(window);
        Log.Info($"First frame after {ProcessAge.Milliseconds} ms; the seed is {outside.Seed}.");

        var glyphs = new SkiaGlyphSource();
        host.Provide<IGlyphSource>(glyphs).Provide<IDevice>(new DesktopDevice(window));
        host.Provide<IOnlineTime>(new HttpOnlineTime(options.TimeSites, HttpOnlineTime.UsualTimeout));
        if (options.Services is { IdCheckHost.Length: > 0 } services)
            host.Provide<IIdCheck>(new HttpIdCheck(services.IdCheckHost, services.IdCheckAppCode, HttpIdCheck.UsualTimeout));
        using var sound = new SoundOutput(Mixer.It);
        host.FocusChanged += sound.SetPlaying;
        using var renderer = new FrameRenderer(window.Gl, glyphs);

        HordecrestGame.Start(host, options);
        LoadingPageController.PreLoadingPageHide += () => Log.Info($"Loading is over after {ProcessAge.Milliseconds} ms.");
        var loop = new GameLoop(host, window, renderer);

        // A slow machine plays slower, but energy, boosts and waits keep real time.
        loop.TimeDropped += dropped => NetworkTime.It.Tick((float)dropped.TotalSeconds);
        loop.Run();
    }

    /// <summary>Has the runtime compile on spare cores, ahead of need, the code that the last start went through.</summary>
    private static void CompileAhead(ProfileFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.FullPath);
        ProfileOptimization.StartProfile("startup.cache");
    }

    private static void TellPlayer(string message)
    {
        Console.Error.WriteLine(message);
        GameWindow.Alert(message);
    }
}
