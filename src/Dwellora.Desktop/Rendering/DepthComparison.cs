using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>
/// Lets a depth texture answer a shadow sampler, which compares and blends four texels in one read. The window library
/// offers no switch for it, so it goes to the system's OpenGL library.
/// </summary>
internal static unsafe class DepthComparison
{
    private const int Texture2D = 0x0DE1;
    private const int CompareMode = 0x884C;
    private const int CompareWithReference = 0x884E;
    private const int NoComparison = 0;

    private static readonly delegate* unmanaged<int, int, int, void> SetParameter =
        (delegate* unmanaged<int, int, int, void>)SystemOpenGl.Find("glTexParameteri");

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
}
