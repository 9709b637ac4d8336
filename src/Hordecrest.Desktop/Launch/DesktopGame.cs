using Hordecrest.Desktop.Network;
using Hordecrest.Desktop.Sound;
using Hordecrest.Desktop.Storage;
using Hordecrest.Desktop.Text;
using Hordecrest.Desktop.Windowing;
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
        NativeHeap.KeepLargeBlocksApart();
        try
        {
            using var folder = new ProfileFolder(profilePath);
            HeadStart.Begin(folder);
            var settings = Task.Run(() => SettingsFiles.Read(folder.FullPath));
            using var log = new FileLog(folder);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
            using var store = new SqlitePreferenceStore(folder, log, message =>
            {
                log.Write(LogLevel.Warning, message);
                TellPlayer(message);
            });
            var options = overrideSettings(settings.GetAwaiter().GetResult());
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
        using var host = new Host(outside);
        var glyphs = new SkiaGlyphSource();
        ProvideServices(host, options, glyphs);
        using var window = OpenWindowDuring(() => HordecrestGame.Start(host, options));
        host.Provide<IDevice>(new DesktopDevice(window));
        using var sound = new SoundOutput(Mixer.It);
        host.FocusChanged += sound.SetPlaying;
        using var renderer = new FrameRenderer(window.Gl, glyphs);

        LoadingPageController.PreLoadingPageHide += () => Log.Info($"Loading is over after {ProcessAge.Milliseconds} ms.");
        var loop = new GameLoop(host, window, renderer);

        // A slow machine plays slower, but energy, boosts and waits keep real time.
        loop.TimeDropped += dropped => NetworkTime.It.Tick((float)dropped.TotalSeconds);
        loop.Run();
    }

    private static void ProvideServices(Host host, LaunchOptions options, SkiaGlyphSource glyphs)
    {
        // Until there is a window, all that the game asks of its device is the language.
        host.Provide<IGlyphSource>(glyphs).Provide<IDevice>(new VirtualDevice { Language = DesktopDevice.PreferredLanguage() });
        host.Provide<IOnlineTime>(new HttpOnlineTime(options.TimeSites, HttpOnlineTime.UsualTimeout));
        if (options.Services is { IdCheckHost.Length: > 0 } services)
            host.Provide<IIdCheck>(new HttpIdCheck(services.IdCheckHost, services.IdCheckAppCode, HttpIdCheck.UsualTimeout));
    }

    /// <summary>
    /// Opens the window and shows the crest while another thread does <paramref name="work"/>. That thread has the host to
    /// itself meanwhile: this one only reads content and writes to the log.
    /// </summary>
    private static GameWindow OpenWindowDuring(Action work)
    {
        var working = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        GameWindow? window = null;
        try
        {
            window = GameWindow.Open();
            Crest.Show(window);
            Log.Info($"First frame after {ProcessAge.Milliseconds} ms; the seed is {Host.Current.Seed}.");
            working.GetAwaiter().GetResult();
            return window;
        }
        catch
        {
            Task.WaitAny(working);
            window?.Dispose();
            throw;
        }
    }

    private static void TellPlayer(string message)
    {
        Console.Error.WriteLine(message);
        GameWindow.Alert(message);
    }
}
