namespace ZQCore;

/// <summary>Whether the app is on screen.</summary>
public enum AppState
{
    Foreground,
    Background,
}
