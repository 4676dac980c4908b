namespace Dwellora.Playtest.Simulation;

/// <summary>A step that could not be taken: no such control, no such member, a wait that never ended.</summary>
public sealed class PlaytestException(string message) : Exception(message);
