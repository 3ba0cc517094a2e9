using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>Reads the native library's log, which is the only place where it tells who draws and what went wrong.</summary>
internal static unsafe class NativeLog
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    // The windowing library's codes for: no OpenGL, too old an OpenGL, no fitting pixel format.
    private static readonly string[] NoDriver = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private static Action<string>? giveUp;

    public static bool IsSoftwareRenderer { get; private set; }

    public static void Listen(Action<string> onFatal)
    {
        giveUp = onFatal;
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (line.Contains("Renderer:"))
            IsSoftwareRenderer = SoftwareRenderers.Any(line.Contains);
        else if (line.Contains("Failed to initialize GLFW"))
            giveUp?.Invoke("There is no display to open a window on.");
        else if (NoDriver.Any(line.Contains))
            giveUp?.Invoke("The window could not be opened: a graphics driver with OpenGL 3.3 is needed.");
        else if (line.StartsWith("SHADER:", StringComparison.Ordinal) && line.Contains(
            "error", StringComparison.OrdinalIgnoreCase))
            Log.Error(line);
        else
            Log.Debug(line);
    }
}
