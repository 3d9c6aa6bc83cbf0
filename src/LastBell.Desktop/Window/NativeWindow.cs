using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>Opens the operating system's window with an OpenGL context that suits the machine.</summary>
internal static unsafe class NativeWindow
{
    private const int TrimThresholdOption = -1;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>The open window is drawn by the processor, not by a graphics card.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Open(string title, int width, int height)
    {
        // A software rasteriser frees and regains large blocks every frame, and runs at half speed if each goes back to the system;
        // holding on to 64 MB of them was quicker than holding on to four times as much, for no more memory.
        // It also starts a thread for every core of the machine, also those that this process may not run on.
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(TrimThresholdOption, 64 << 20);
            _ = setenv("LP_NUM_THREADS", Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture), overwrite: 0);
        }

        Raylib.SetTraceLogCallback(&OnLog);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, title);

        // Multisampling would double a software rasteriser's frame time, and only a first window tells what the driver is.
        if (!IsSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, title);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>Sets the rasteriser's threads to work on what has been drawn so far, while this thread goes on with the rest.</summary>
    public static void StartRasterising()
    {
        if (IsSoftware && OperatingSystem.IsLinux())
            glFlush();
    }

    /// <summary>Gives the system back the memory that has been freed, as when the meshes of a zone have been let go.</summary>
    public static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux())
            _ = malloc_trim(0);
    }

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libGL.so.1")]
    private static extern void glFlush();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("> Renderer:"))
            IsSoftware = SoftwareRasterisers.Any(text.Contains);

        if (level < (int)TraceLogLevel.Warning)
            return;

        if (text.StartsWith("SHADER:", StringComparison.Ordinal))
            Console.Error.WriteLine(text);

        // The library would carry on without a window and crash, so the process has to end from in here.
        if (!Raylib.IsWindowReady() && text.StartsWith("GLFW:", StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"Last Bell needs a display with OpenGL 3.3 and could not open a window ({text}).");
            Environment.Exit(1);
        }
    }
}
