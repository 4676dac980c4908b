using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Dwellora.Content.Kit;
using Dwellora.Desktop.Rendering;
using Raylib_cs;

namespace Dwellora.Desktop.Window;

/// <summary>The one window: it draws the engine's frames and reports the mouse and keyboard to it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string NoWindowMessage =
        "Dwellora needs a display with OpenGL 3.3, and could not open a window on one.";

    /// <summary>The share of the monitor's height that a new window takes.</summary>
    private const float MonitorShare = 0.88f;

    private const int IconSide = 64;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];
    private static bool isSoftware;

    private readonly Renderer renderer;
    private bool isButtonDown;

    /// <summary>Opens the window. Where that is impossible the process ends, with one line that says so.</summary>
    /// <param name="isForPlayer">
    /// Whether it fits the monitor, resizes and keeps to its pace, or has the design size.
    /// </param>
    public GameWindow(bool isForPlayer)
    {
        WatchLibrary();
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow
            | (isForPlayer ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y, Device.ProductName);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (isForPlayer)
        {
            FitToMonitor();
        }

        renderer = new Renderer();
        Camera.Capturer = renderer.Capture;
    }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Of the latest frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Gives the window the game's icon, where the system shows one.</summary>
    public void ShowIcon()
    {
        fixed (byte* pixels = Art.Picture("app-icon").Rasterise(IconSide, IconSide).Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = IconSide,
                Height = IconSide,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Takes in what has happened to the window since the last call.</summary>
    public void PumpInput()
    {
        var wasClicked = X11Clicks.IsPressWaiting();
        Raylib.PollInputEvents();
        if (IsMinimised)
        {
            return;
        }

        Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        PlayerInput.ReportPointer(Raylib.GetMousePosition() * Screen.Width / Raylib.GetScreenWidth());
        PlayerInput.ReportWheel(Raylib.GetMouseWheelMove());
        if (wasClicked)
        {
            ReportButton(false);
            ReportButton(true);
        }

        ReportButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.Escape)
            {
                PlayerInput.ReportBack();
            }
        }
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The drawing buffer takes the new size when it is next swapped.
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    public void Draw()
    {
        DrawCalls = renderer.DrawFrame(isFine: !isSoftware);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame as a graphics card would, or else the quick way, and returns it as a picture.</summary>
    public Texture Photograph(bool isFine = true)
    {
        renderer.DrawFrame(isFine);
        return Renderer.ReadFrame();
    }

    public void Dispose()
    {
        Camera.Capturer = null;
        Raylib.CloseWindow();
    }

    /// <summary>Has the window library's log pass through the game's, before any window opens.</summary>
    internal static void WatchLibrary()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnLibraryLog);
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Screen.DesignSize * (room.Y * MonitorShare / Screen.DesignSize.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowMinSize((int)Screen.LeastWindow.X, (int)Screen.LeastWindow.Y);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Only its log tells which renderer the library got. It also goes on after failing to make a window, and crashes,
    /// so its warning is the one way out.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryLog(int level, sbyte* format, sbyte* arguments)
    {
        var message = new string(format);
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(NoWindowMessage);
            Environment.Exit(1);
        }
        else if (message.Contains("> Renderer:", StringComparison.Ordinal))
        {
            var name = Logging.GetLogMessage((nint)format, (nint)arguments);
            isSoftware = SoftwareRenderers.Any(name.Contains);
        }
        else if (message.StartsWith("SHADER", StringComparison.Ordinal)
            && message.Contains("error", StringComparison.Ordinal))
        {
            Log.Error(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }

    private void ReportButton(bool isDown)
    {
        if (isDown != isButtonDown)
        {
            isButtonDown = isDown;
            PlayerInput.ReportButton(isDown);
        }
    }
}
