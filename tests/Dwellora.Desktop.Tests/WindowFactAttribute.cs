namespace Dwellora.Desktop.Tests;

/// <summary>A test that needs an X display, which ./test provides. Elsewhere it is skipped.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "Needs an X display.";
        }
    }
}
