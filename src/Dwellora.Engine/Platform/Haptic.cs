namespace Dwellora.Engine.Platform;

/// <summary>The patterns in which the device can vibrate.</summary>
public enum Haptic
{
    Success,
    HeavyImpact,
}
