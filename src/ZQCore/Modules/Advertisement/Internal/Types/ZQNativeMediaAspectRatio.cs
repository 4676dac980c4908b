namespace ZQCore;

/// <summary>The shape of a native ad's picture.</summary>
public enum ZQNativeMediaAspectRatio
{
    Any,
    Landscape,
    Portrait,
    Square,
}
