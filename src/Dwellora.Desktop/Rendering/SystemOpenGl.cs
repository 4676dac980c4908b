using System.Runtime.InteropServices;

namespace Dwellora.Desktop.Rendering;

/// <summary>
/// The few OpenGL calls that the window library offers no way to, taken from the system's OpenGL library, which has
/// exported them since version 1.1.
/// </summary>
internal static unsafe class SystemOpenGl
{
    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>Hands what has been drawn so far to the graphics card, or to software GL's drawing threads.</summary>
    public static void Flush()
    {
        if (FlushCall != null)
        {
            FlushCall();
        }
    }

    /// <summary>Returns the call's address, or 0 when the library or the call is missing.</summary>
    public static nint Find(string call)
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var library in libraries)
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, call, out var found))
            {
                return found;
            }
        }

        return 0;
    }
}
