/*
 * Formats a measured value against its goal as one aligned line of text, where a value equal to
 * the goal counts as met.
 */
namespace Dwellora.Benchmark;

/// <summary>One measurement, beside what it should reach.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Goal, bool IsMoreBetter)
{
    public override string ToString()
    {
        var isMet = IsMoreBetter ? Value >= Goal : Value <= Goal;
        var (verdict, side) = (isMet ? "met" : "MISSED", IsMoreBetter ? "more" : "less");
        return $"{Name,-44} {Value,9:0.##} {Unit,-6} {verdict,-6} ({Goal} or {side})";
    }
}
