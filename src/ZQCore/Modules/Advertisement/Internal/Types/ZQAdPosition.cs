namespace ZQCore;

/// <summary>Where on the screen a view ad lies.</summary>
public enum ZQAdPosition
{
    BottomCenter,
    BottomLeft,
    BottomRight,
    TopCenter,
    TopLeft,
    TopRight,
    Centre,
}
