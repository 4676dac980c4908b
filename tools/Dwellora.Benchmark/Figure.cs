namespace Dwellora.Benchmark;

/// <summary>One measurement, beside what it should reach.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Goal, bool IsMoreBetter)
{
    public override string ToString()
    {
        var isMet = IsMoreBetter ? Value >= Goal : Value <= Goal;
        return $"{Name,-44} {Value,9:0.##} {Unit,-6} {(isMet ? "met   " : "MISSED")} ({Goal} or {(IsMoreBetter ? "more" : "less")})";
    }
}
