namespace Dwellora;

/// <summary>The kinds of work on the windows.</summary>
public enum WindowPartType
{
    Window_Frame,
    Window_Glass,
    Count,
}
