namespace Dwellora.Engine.Mathematics;

/// <summary>The one random source of play. Main thread only, so that a seed repeats a run.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.
    /// </summary>
    public static int Range(int min, int limit) => limit > min ? source.Next(min, limit) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);
        return point;
    }
}
