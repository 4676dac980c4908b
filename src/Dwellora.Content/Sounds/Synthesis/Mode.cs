namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>One way in which a body vibrates.</summary>
/// <param name="Ratio">Its frequency as a multiple of the body's pitch.</param>
/// <param name="Gain">Its amplitude at the start.</param>
/// <param name="Ring">The time it takes to die away, as a multiple of the voice's length.</param>
internal readonly record struct Mode(double Ratio, double Gain, double Ring);
