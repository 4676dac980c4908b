namespace Dwellora;

/// <summary>Marks a camera that was to pan and zoom.</summary>
public sealed class PanZoom : Component;
