/*
 * Drives the host frame by frame: RunFrame reads input, tells the host whether it is in the
 * foreground, then steps and draws, or only idles while minimised. Run repeats this until a close
 * request or a signal ends the loop. host.Quit then runs before the sound and the window are
 * disposed.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Dwellora.Desktop.Audio;
using Dwellora.Desktop.Window;

namespace Dwellora.Desktop.Hosting;

/// <summary>Runs a game in a real window, on the real clock, until the player or the system ends it.</summary>
public static class WindowedGame
{
    public const string FirstFrameMessage = "The first frame is on screen.";

    private const int DefaultFrameRate = 60;

    private static readonly TimeSpan MinimisedPause = TimeSpan.FromMilliseconds(50);

    public static void Run(GameHost host)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var window = new GameWindow(isForPlayer: true);

        // The first frame goes up before the slower parts of the start.
        RunFrame(host, window, 0);
        Log.Info(FirstFrameMessage);
        window.ShowIcon();
        using var sound = SoundDevice.TryOpen();

        var frame = Stopwatch.StartNew();
        while (!stop.IsCancellationRequested && !window.IsCloseRequested)
        {
            var seconds = (float)frame.Elapsed.TotalSeconds;
            // Restarting before the frame makes the next reading cover this frame's work and its
            // sleep.
            frame.Restart();
            RunFrame(host, window, seconds);
            var rate = Quality.TargetFrameRate > 0 ? Quality.TargetFrameRate : DefaultFrameRate;
            // At 60 frames a second the budget is about 16.7 ms, so 5 ms of work leaves about 11.7
            // ms to sleep; an overrun gives a negative rest, raised to zero below.
            var rest = window.IsMinimised ? MinimisedPause : TimeSpan.FromSeconds(1.0 / rate) - frame.Elapsed;
            Thread.Sleep(rest > TimeSpan.Zero ? rest : TimeSpan.Zero);
        }

        host.Quit();

        void OnSignal(PosixSignalContext signal)
        {
            // Without this the default handling would end the process before Run reaches
            // host.Quit.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static void RunFrame(GameHost host, GameWindow window, float seconds)
    {
        window.PumpInput();
        host.SetForeground(!window.IsMinimised);
        if (window.IsMinimised)
        {
            host.Idle(seconds);
        }
        else
        {
            host.Step(seconds);
            window.Draw();
        }
    }
}
