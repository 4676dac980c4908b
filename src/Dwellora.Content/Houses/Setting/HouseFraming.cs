namespace Dwellora.Content.Houses.Setting;

/// <summary>What the view needs to know of a house to draw it larger on a wide screen.</summary>
internal sealed class HouseFraming : Component
{
    /// <summary>How many times larger the finished house may be drawn before its height fills the window.</summary>
    public float Headroom { get; init; } = 1;
}
