namespace Dwellora.Playtest.Simulation;

/// <summary>What one frame cost.</summary>
internal readonly record struct FrameSample(double UpdateMs, double DrawMs, int DrawCalls, long AllocatedBytes);
