namespace Dwellora.Desktop.Rendering;

/// <summary>Where and how a camera's view is drawn.</summary>
/// <param name="Framebuffer">0 is the window's.</param>
/// <param name="Width">Pixels.</param>
/// <param name="Height">Pixels.</param>
/// <param name="IsFine">Whether there is time for the softest shadows, always up to date.</param>
/// <param name="HiddenRows">Rows of pixels at the bottom that will not be seen, and so are left undrawn.</param>
/// <param name="LeavesSky">Whether the sky is left clear, for whoever shows the view to put it behind.</param>
internal readonly record struct ViewTarget(
    uint Framebuffer, int Width, int Height, bool IsFine, int HiddenRows = 0, bool LeavesSky = false);
