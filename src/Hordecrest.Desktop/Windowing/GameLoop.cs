using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hordecrest.Desktop.Windowing;

/// <summary>Runs a host in a window, in real time, until the window is closed or the game is told to end.</summary>
public sealed class GameLoop(Host host, GameWindow window, FrameRenderer renderer)
{
    /// <summary>No system announces its sleep to us, but so long a gap between two frames gives it away.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    private static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly WindowEvents events = new(window, InputSystem.Queue);
    private readonly FramePacer pacer = new();
    private readonly Stopwatch running = Stopwatch.StartNew();
    private DateTimeOffset lastAwake = host.Clock.GetUtcNow();
    private TimeSpan lastShown;
    private volatile bool isSignalled;

    /// <summary>Raised with real time that no frame stands for, after a stall or on a machine that cannot keep up.</summary>
    public event Action<TimeSpan>? TimeDropped;

    public void Run()
    {
        var signals = Array.ConvertAll(EndingSignals, signal => PosixSignalRegistration.Create(signal, OnSignal));
        host.RunFrame();
        Show();
        Log.Info($"The game is running after {ProcessAge.Milliseconds} ms.");

        pacer.Restart(running.Elapsed);
        try
        {
            while (!events.IsClosing && !isSignalled && !host.QuitRequested)
                Step();
        }
        finally
        {
            // Drawing can fail too. That happens between frames, so what the player has won is whole and can be saved.
            host.Close();
            Array.ForEach(signals, registration => registration.Dispose());
        }
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = isSignalled = true;

    private void Step()
    {
        Thread.Sleep(pacer.TimeToWait(running.Elapsed));
        events.Pump();
        FollowFocus();
        if (!host.HasFocus)
            return;

        var frames = pacer.TakeFrames(running.Elapsed, Time.TargetFrameRate);
        if (pacer.Dropped > TimeSpan.Zero)
            TimeDropped?.Invoke(pacer.Dropped);
        host.RunFrames(frames);
        Show();
    }

    private void FollowFocus()
    {
        var now = host.Clock.GetUtcNow();
        if (events.IsMinimised || now - lastAwake > SleepGap)
        {
            host.SetFocus(false);
            pacer.Restart(running.Elapsed);
        }

        host.SetFocus(!events.IsMinimised);
        lastAwake = now;
    }

    private void Show()
    {
        renderer.Draw(0, window.Viewport);
        window.Present();
        var now = running.Elapsed;
        Time.PictureDelta = (float)(now - lastShown).TotalSeconds;
        lastShown = now;
    }
}
