namespace Dwellora;

/// <summary>Marks the label that was to show the frame rate.</summary>
public sealed class FPSDisplay : Component;
