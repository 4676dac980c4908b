namespace Dwellora.Content.Houses.Geometry;

/// <summary>Small sums that drawing a house keeps needing.</summary>
public static class Drafting
{
    /// <summary>The distance between the points at which <see cref="Runs"/> tests a line.</summary>
    private const float ProbeStep = 0.08f;

    /// <summary>A point of the ground plan at a height.</summary>
    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Where a point lies on the ground plan.</summary>
    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    /// <summary>A number from -1 to 1 that looks random but is always the same for the same two values.</summary>
    public static float Noise(float a, float b = 0)
    {
        var bits = (uint)(int)MathF.Round(a * 64) * 0x9E3779B1 ^ ((uint)(int)MathF.Round(b * 64) + 77) * 0x85EBCA6B;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 16) / 32767.5f - 1;
    }

    public static Color Times(this Color color, float brightness) =>
        color * new Color(brightness, brightness, brightness);

    /// <summary>The colour a little lighter or darker, always alike for the same two seeds.</summary>
    public static Color Varied(this Color color, float a, float b = 0, float amount = 0.06f) =>
        color.Times(1 + amount * (Noise(a, b) - 0.3f));

    /// <summary>How many parts of about a size make up a total; at least one.</summary>
    public static int Count(float total, float size) => Math.Max(1, (int)MathF.Round(total / size));

    /// <summary>Points evenly spread along a line about a distance apart, both ends among them.</summary>
    public static List<Vector3> Spread(Vector3 from, Vector3 to, float spacing)
    {
        var gaps = Count(Vector3.Distance(from, to), spacing);
        return [.. Enumerable.Range(0, gaps + 1).Select(i => Vector3.Lerp(from, to, (float)i / gaps))];
    }

    /// <summary>Cuts a sequence into a number of runs of nearly equal length, none of them empty.</summary>
    public static IEnumerable<List<T>> Split<T>(this IEnumerable<T> items, int runs)
    {
        var all = items.ToList();
        runs = Math.Min(runs, all.Count);
        return Enumerable.Range(0, runs).Select(i => all[(i * all.Count / runs)..((i + 1) * all.Count / runs)]);
    }

    /// <summary>The stretches of a line along which something holds.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Runs(Vector3 from, Vector3 to, Func<Vector3, bool> holds)
    {
        var points = Spread(from, to, ProbeStep);
        var start = 0;
        for (var i = 0; i < points.Count; i++)
        {
            if (i == points.Count - 1 || !holds((points[i] + points[i + 1]) / 2))
            {
                if (i - start > 2)
                {
                    yield return (points[start], points[i]);
                }

                start = i + 1;
            }
        }
    }

    /// <summary>What of some convex shapes lies inside a convex window.</summary>
    public static List<Polygon> Within(this IEnumerable<Polygon> shapes, Polygon window) =>
        window.IsEmpty ? [] : [.. shapes.Select(shape => shape.Clip(window)).Where(shape => !shape.IsEmpty)];

    /// <summary>What of some convex shapes lies outside every one of some convex holes.</summary>
    public static List<Polygon> Outside(this IEnumerable<Polygon> shapes, params IEnumerable<Polygon> holes) => holes
        .Where(hole => !hole.IsEmpty)
        .Aggregate(shapes.ToList(), (rest, hole) => [.. rest.SelectMany(shape => shape.Without(hole))]);
}
