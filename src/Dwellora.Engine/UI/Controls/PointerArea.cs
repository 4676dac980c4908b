namespace Dwellora.Engine.UI;

/// <summary>A surface to hold and drag, such as the 3D view. The wheel over it is a pinch that holds it too.</summary>
public sealed class PointerArea : Control;
