using System.Globalization;

namespace Dwellora.Playtest.Simulation;

/// <summary>How one house went for the <see cref="SimulatedPlayer"/>.</summary>
/// <param name="Name">The house.</param>
/// <param name="Steps">Its build steps.</param>
/// <param name="BuildingMinutes">From buying it to finishing it.</param>
/// <param name="LongestWaitSeconds">The longest time without an affordable step.</param>
/// <param name="Income">The total income per second at its end.</param>
public sealed record HouseReport(string Name, int Steps, double BuildingMinutes, double LongestWaitSeconds, int Income)
{
    /// <summary>Spent waiting for its price.</summary>
    public double SavingMinutes { get; init; }

    public double Minutes => SavingMinutes + BuildingMinutes;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Name,-10} {Steps,4} steps {Minutes,5:0.0} min ({SavingMinutes:0.0} saving), "
        + $"longest wait {LongestWaitSeconds:0} s, income {Income}/s");
}
