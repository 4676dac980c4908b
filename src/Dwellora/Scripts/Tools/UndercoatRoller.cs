namespace Dwellora;

/// <summary>The roller of the undercoat.</summary>
public sealed class UndercoatRoller : TiltingRoller;
