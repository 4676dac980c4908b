using System.Runtime.InteropServices;

namespace Dwellora.Desktop.Window;

/// <summary>
/// The window library keeps only the button's latest state, and so loses a click that begins and ends between two
/// frames, as a touchpad's can. Under X11 this looks at the waiting events first.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int EventSize = 192;

    /// <summary>Where a button event keeps its button, in bytes.</summary>
    private const int ButtonOffset = 84;

    public static bool IsPressWaiting()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
        {
            return false;
        }

        var unused = stackalloc byte[EventSize];
        var found = false;
        _ = XCheckIfEvent(display, unused, &NotePress, &found);
        return found;
    }

    /// <summary>Never claims an event, so all of them stay in the queue for the library.</summary>
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, byte* waiting, bool* found)
    {
        *found |= *(int*)waiting == ButtonPress && *(int*)(waiting + ButtonOffset) == LeftButton;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, byte* match, delegate* unmanaged<nint, byte*, bool*, int> test, bool* argument);
}
