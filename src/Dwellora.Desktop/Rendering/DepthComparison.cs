using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>
/// Lets a depth texture answer a shadow sampler, which compares and blends four texels in one read. The window library
/// offers no switch for it, so it goes to the system's OpenGL library, which has exported this call since version 1.1.
/// </summary>
internal static unsafe class DepthComparison
{
    private const int Texture2D = 0x0DE1;
    private const int CompareMode = 0x884C;
    private const int CompareWithReference = 0x884E;
    private const int NoComparison = 0;

    private static readonly delegate* unmanaged<int, int, int, void> SetParameter = Find();

    /// <summary>Whether this system's OpenGL library could be reached.</summary>
    public static bool IsAvailable => SetParameter != null;

    /// <summary>Has sampling the texture compare with a reference depth, or read depths as they are.</summary>
    public static void Set(uint texture, bool compares)
    {
        if (!IsAvailable)
        {
            return;
        }

        Rlgl.EnableTexture(texture);
        SetParameter(Texture2D, CompareMode, compares ? CompareWithReference : NoComparison);
        Rlgl.DisableTexture();
    }

    private static delegate* unmanaged<int, int, int, void> Find()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var library in libraries)
        {
            if (NativeLibrary.TryLoad(library, out var handle)
                && NativeLibrary.TryGetExport(handle, "glTexParameteri", out var function))
            {
                return (delegate* unmanaged<int, int, int, void>)function;
            }
        }

        return null;
    }
}
