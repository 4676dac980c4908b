namespace Dwellora;

/// <summary>Marks a camera that was to zoom with a pinch.</summary>
public sealed class PinchZoom : Component;
