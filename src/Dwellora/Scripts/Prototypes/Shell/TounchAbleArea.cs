namespace Dwellora;

/// <summary>Marks the area of the screen that took touches.</summary>
public sealed class TounchAbleArea : Component;
