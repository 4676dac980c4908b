namespace Dwellora.Engine.UI;

/// <summary>Hides whatever its node's children have outside its rectangle, from the eye and from the pointer.</summary>
public class ClipArea : Component;
