using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vellmark.Desktop.Windowing;

/// <summary>The one window. It tells the engine its size and state, and follows the video settings.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly Resolution Smallest = new(640, 360);

    /// <summary>The codes say that OpenGL, its version or a pixel format is not to be had.</summary>
    private static readonly string[] NoContextMessages =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    private readonly IReadOnlyList<Resolution> resolutions;
    private readonly int refreshRate;
    private bool fullScreen;
    private Resolution? askedSize;

    /// <summary>Ends the process with one line on the error output if no window can be had.</summary>
    /// <param name="framesPerSecond">0 for as many as it can.</param>
    public unsafe GameWindow(Resolution size, int framesPerSecond = 60)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, "Vellmark");
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(framesPerSecond);
        var monitor = Raylib.GetCurrentMonitor();
        var whole = new Resolution(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        resolutions = Resolution.Fitting(whole.Height > 0 ? whole : size);
        refreshRate = Raylib.GetMonitorRefreshRate(monitor);
        ReportSize();
        Renderer = new();
    }

    public Renderer Renderer { get; }

    public void ReportSize()
    {
        Display.Resolutions = resolutions;
        if (refreshRate > 0)
            Display.RefreshRate = refreshRate;
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0)
            Display.Size = new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Runs the world until it quits, the window is closed or the process is asked to end.</summary>
    public void Run(World world)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        Action draw = Renderer.Draw;
        for (var frame = 0; !App.QuitRequested && !Raylib.WindowShouldClose(); frame++)
        {
            FollowSettings();
            ReportSize();
            App.HasFocus = Raylib.IsWindowFocused();
            App.InBackground = Raylib.IsWindowMinimized();
            world.Step(Raylib.GetFrameTime(), App.InBackground ? null : draw);
            Present();
            if (frame == 0)
                Log.Info($"The first frame was shown {SinceStart.TotalMilliseconds:0} ms after the start.");
        }
    }

    private static TimeSpan SinceStart => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <summary>Shows what was drawn, waits for the frame's turn and takes in the desktop's events.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>A second signal ends the process at once, in case the game hangs.</summary>
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    private void FollowSettings()
    {
        if (Quality.VSync && !Raylib.IsWindowState(ConfigFlags.VSyncHint))
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else if (!Quality.VSync && Raylib.IsWindowState(ConfigFlags.VSyncHint))
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);

        if (fullScreen != Quality.FullScreen)
        {
            fullScreen = Quality.FullScreen;
            Raylib.ToggleBorderlessWindowed();
        }
        if (!fullScreen && Quality.WindowSize is { } size && size != askedSize)
        {
            askedSize = size;
            Raylib.SetWindowSize(Math.Max(size.Width, Smallest.Width), Math.Max(size.Height, Smallest.Height));
        }
    }

    // The library goes on after failing to open a window and dies of a segmentation fault; its warning is the last
    // chance to say what is wrong.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    internal static unsafe void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        var missing =
            message.Contains("Failed to initialize GLFW") ? "a display to open its window on"
            : NoContextMessages.Any(message.Contains) ? "a graphics driver with OpenGL 3.3"
            : null;
        if (missing == null)
            return;
        Console.Error.WriteLine($"Vellmark cannot start: it needs {missing}.");
        Environment.Exit(1);
    }
}
