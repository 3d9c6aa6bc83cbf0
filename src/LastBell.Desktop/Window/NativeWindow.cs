using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>Opens the operating system's window with an OpenGL context that suits the machine.</summary>
internal static unsafe class NativeWindow
{
    private const int TrimThresholdOption = -1;

    public static void Open(string title, int width, int height)
    {
        // A software rasteriser frees and regains large blocks every frame, and runs at half speed if each goes back to the system.
        if (OperatingSystem.IsLinux())
            _ = mallopt(TrimThresholdOption, 256 << 20);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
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
