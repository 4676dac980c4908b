namespace Dwellora;

/// <summary>The roller of the top coat.</summary>
public sealed class PaintRoller : TiltingRoller;
