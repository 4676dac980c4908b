using System.Diagnostics;
using Dwellora.Desktop.Hosting;
using Dwellora.Desktop.Window;

namespace Dwellora.Playtest.Simulation;

/// <summary>Plays a game on a simulated clock of 60 frames a second, with a player's means.</summary>
public class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private const int DragFrames = 12;

    /// <summary>Rounded up to whole ticks, so that the clocks never show less than was waited.</summary>
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    /// <summary>A download from this machine takes no game time unless it is slower than this.</summary>
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan BackgroundSlice = TimeSpan.FromMilliseconds(1);

    public GameDriver(HostOptions options, SimulatedClock clock, int seed)
    {
        Clock = clock;
        Rng.Seed(seed);
        Host = new GameHost(options with { IsSimulated = true }, clock, Desktop);
    }

    public GameHost Host { get; }

    public SimulatedClock Clock { get; }

    public SimulatedDesktop Desktop { get; } = new();

    public GameWindow? Window { get; private set; }

    /// <summary>Whether an open window shows every frame, or only those that are photographed or measured.</summary>
    public bool DrawsEveryFrame { get; set; }

    public void OpenWindow() => Window = new GameWindow(isForPlayer: false);

    public void Step()
    {
        Advance();
        if (DrawsEveryFrame)
        {
            Window?.Draw();
        }
    }

    /// <summary>Runs so many seconds of real time.</summary>
    public void Wait(double seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Runs until something holds, and returns the seconds that it took.</summary>
    public double WaitUntil(Func<bool> condition, double limit = 60)
    {
        var start = GameTime.RealNow;
        while (!condition())
        {
            if (GameTime.RealNow - start > limit)
            {
                throw new PlaytestException($"What was waited for did not happen in {limit} s.");
            }

            Step();
        }

        return GameTime.RealNow - start;
    }

    /// <summary>Clicks the first reachable control whose path equals the text, or else contains it.</summary>
    public void Tap(string text) =>
        Tap(UiSurvey.Find(text) ?? throw new PlaytestException($"No control matches \"{text}\"."));

    public void Tap(Control control)
    {
        UiSurvey.Reveal(control);
        Click(Screen.ToPixels(control.RectNode.ScreenRect.Center));
    }

    /// <summary>Whether a control that matches the text is within reach and usable.</summary>
    public bool CanTap(string text) => UiSurvey.Find(text) is { IsUsable: true };

    /// <summary>Presses and releases at a pixel counted from the top left.</summary>
    public void Click(Vector2 pixel)
    {
        SetButton(pixel, isDown: true);
        SetButton(pixel, isDown: false);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        SetButton(from, isDown: true);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            PlayerInput.ReportPointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }

        SetButton(to, isDown: false);
    }

    public void Wheel(Vector2 pixel, float notches)
    {
        PlayerInput.ReportPointer(pixel);
        PlayerInput.ReportWheel(notches);
        Step();
    }

    public void Back()
    {
        PlayerInput.ReportBack();
        Step();
    }

    /// <summary>Goes to the background, lets time pass and comes back.</summary>
    public void Away(double seconds)
    {
        Host.SetForeground(false);
        Clock.Pass(TimeSpan.FromSeconds(seconds));
        Host.Idle((float)seconds);
        Host.SetForeground(true);
        Step();
    }

    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Window?.Resize(Screen.Width, Screen.Height);
        Step();
    }

    public Texture Photograph() => (Window ?? throw new PlaytestException("A picture needs --window.")).Photograph();

    /// <summary>Runs so many seconds and measures each frame.</summary>
    public FrameStats Measure(double seconds)
    {
        var samples = new FrameSample[Math.Max(FramesIn(seconds), 1)];
        foreach (ref var sample in samples.AsSpan())
        {
            sample = MeasureFrame();
        }

        return FrameStats.Of(samples);
    }

    /// <summary>
    /// Measures the frames in which something goes on, for at most so many seconds; before each, the player may act.
    /// </summary>
    /// <param name="isGoing">Asked after each frame; the first frame is always measured.</param>
    /// <param name="seconds">The longest that it goes on.</param>
    /// <param name="beforeFrame">Given the number of the frame to come, from 0.</param>
    public FrameStats MeasureWhile(Func<bool> isGoing, double seconds, Action<int>? beforeFrame = null)
    {
        List<FrameSample> samples = [];
        do
        {
            beforeFrame?.Invoke(samples.Count);
            samples.Add(MeasureFrame());
        }
        while (samples.Count < FramesIn(seconds) && isGoing());

        return FrameStats.Of([.. samples]);
    }

    /// <summary>Lets go of the window and the data folder. Without a quit first, this is a kill.</summary>
    public void Dispose()
    {
        Window?.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    private static long FramesIn(double seconds) => (long)Math.Round(seconds / FrameSeconds);

    private void Advance()
    {
        BackgroundWork.Wait(BackgroundPatience, BackgroundSlice);
        Clock.Pass(FrameTime);
        Host.Step(FrameSeconds);
    }

    private FrameSample MeasureFrame()
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Advance();
        var updated = Stopwatch.GetTimestamp();
        Window?.Draw();
        return new FrameSample(
            Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds,
            Window is null ? 0 : Stopwatch.GetElapsedTime(updated).TotalMilliseconds,
            Window?.DrawCalls ?? 0,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private void SetButton(Vector2 pixel, bool isDown)
    {
        PlayerInput.ReportPointer(pixel);
        PlayerInput.ReportButton(isDown);
        Step();
    }
}
