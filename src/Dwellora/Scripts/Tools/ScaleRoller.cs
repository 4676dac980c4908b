namespace Dwellora;

/// <summary>Marks a narrow water-proofing piece, for which the roller is shortened.</summary>
public sealed class ScaleRoller : Component;
