using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Kavelor.Desktop;

/// <summary>
/// Passes raylib's warnings to our log. When raylib cannot make a window it warns, carries on and crashes, and no exception
/// can pass through it; so on those warnings this prints the reason and ends the process.
/// </summary>
internal sealed unsafe class NativeLog : IDisposable
{
    // The numbers are GLFW's for a missing API, version and pixel format.
    private static readonly string[] NoOpenGl =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window", "Cannot load OpenGL"];

    private readonly ILogger _log;
    private readonly Callback _callback;

    public NativeLog(ILogger log)
    {
        (_log, _callback) = (log, Write);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback((delegate* unmanaged[Cdecl]<int, sbyte*, sbyte*, void>)Marshal.GetFunctionPointerForDelegate(_callback));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Callback(int level, nint format, nint arguments);

    public void Dispose()
    {
        Raylib.SetTraceLogCallback(null);
        GC.KeepAlive(_callback);
    }

    private void Write(int level, nint format, nint arguments)
    {
        var message = Logging.GetLogMessage(format, arguments);
        _log.LogWarning("{Message}", message);
        if (message.Contains("Failed to initialize GLFW"))
            GiveUp("there is no display to show it on (on Linux, check DISPLAY)");
        if (NoOpenGl.Any(message.Contains))
            GiveUp("the graphics driver does not offer OpenGL 3.3");
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine(new DisplayException(reason).Message);
        Environment.Exit(1);
    }
}
