using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brantol.Desktop.Rendering;
using Raylib_cs;

namespace Brantol.Desktop;

/// <summary>The process's one native window. Where none can be had, the process ends with a line that says why.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kestrafen";

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public GameWindow(WindowSize size)
    {
        RouteLibraryLog();

        // Only a window can say who draws it, and multisampling must be chosen before it opens: so the first one is hidden.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Rasteriser = Gl.Renderer;
        IsSoftware = SoftwareRasterisers.Any(name => Rasteriser.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (!IsSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
            Raylib.InitWindow(size.Width, size.Height, Title);
        }

        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public string Rasteriser { get; }
    public bool IsSoftware { get; }
    public WindowSize Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Keeps the window and sound library's remarks out of the terminal.</summary>
    public static void RouteLibraryLog()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);
    }

    /// <summary>Tells the current runtime how large the window is.</summary>
    public void FitScreen() => Screen.Size = new Vector2(Size.Width, Size.Height);

    /// <summary>What has been drawn and not yet shown, as a PNG file's bytes.</summary>
    public byte[] Capture()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        using var format = ".png".ToUtf8Buffer();
        int length;
        var png = Raylib.ExportImageToMemory(image, format.AsPointer(), &length);
        var bytes = new ReadOnlySpan<byte>(png, length).ToArray();
        Raylib.MemFree(png);
        Raylib.UnloadImage(image);
        return bytes;
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        var problem = text switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display",
            "GLFW: Failed to initialize Window" => "the display does not offer OpenGL 3.3",
            _ => null,
        };
        if (problem is not null)
        {
            // The library goes on after these and crashes, and no exception can pass back through it.
            Console.Error.WriteLine($"Kestrafen cannot open its window: {problem}.");
            Environment.Exit(1);
        }

        if (Runtime.HasCurrent) Log.Warning(text);
    }
}
