namespace Dwellora.Engine.Graphics;

/// <summary>
/// A simple polygon, kept anticlockwise. Cutting it (every "Clip" and "Without") needs it to be convex.
/// </summary>
public sealed class Polygon
{
    private const float Tolerance = 1e-4f;

    /// <summary>Scraps with less area than this count as nothing.</summary>
    private const float LeastArea = 5e-4f;

    public Polygon(params IEnumerable<Vector2> corners)
    {
        var points = corners.ToArray();
        var (count, area) = (0, 0f);
        (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var first = points.FirstOrDefault();
        for (var i = 0; i < points.Length; i++)
        {
            var (point, next) = (points[i], i + 1 < points.Length ? points[i + 1] : first);
            if (Vector2.Distance(point, next) > Tolerance)
            {
                points[count++] = point;
                area += Cross(point - first, next - first) / 2;
                (Min, Max) = (Vector2.Min(Min, point), Vector2.Max(Max, point));
            }
        }

        Array.Resize(ref points, count);
        if (area < 0)
        {
            Array.Reverse(points);
        }

        (Points, Area) = (points, MathF.Abs(area));
    }

    public static Polygon Nothing { get; } = new();

    public IReadOnlyList<Vector2> Points { get; }

    public float Area { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public Vector2 Size => Max - Min;

    /// <summary>The mean of the corners.</summary>
    public Vector2 Center => Points.Aggregate(Vector2.Add) / Points.Count;

    public bool IsEmpty => Area < LeastArea;

    public IEnumerable<(Vector2 From, Vector2 To)> Edges => Points.Select((point, i) => (point, Corner(i + 1)));

    public static Polygon Of(params IEnumerable<(float X, float Y)> corners) =>
        new(corners.Select(corner => new Vector2(corner.X, corner.Y)));

    public static Polygon Rectangle(float left, float bottom, float right, float top) =>
        Of((left, bottom), (right, bottom), (right, top), (left, top));

    /// <summary>
    /// Equal sides about the origin, the first of them level at the bottom; the radius is to the corners.
    /// </summary>
    public static Polygon Regular(int sides, float radius) => new(Enumerable.Range(0, sides).Select(i =>
    {
        var (sin, cos) = float.SinCosPi((2f * i - 1) / sides);
        return new Vector2(sin, -cos) * radius;
    }));

    /// <summary>A rectangle about the origin with round corners, each made of a number of segments.</summary>
    public static Polygon Rounded(float width, float height, float radius, int segments = 4) => new(
        from corner in Enumerable.Range(0, 4)
        from step in Enumerable.Range(0, segments + 1)
        let turn = float.SinCosPi((corner + (float)step / segments) / 2)
        let side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
        let center = side * (new Vector2(width, height) / 2 - new Vector2(radius))
        select center + new Vector2(turn.CosPi, turn.SinPi) * radius);

    /// <summary>The smallest convex polygon around some points.</summary>
    public static Polygon Around(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(point => MathF.Round(point.X, 3)).ThenBy(point => point.Y).ToList();
        return new Polygon([.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))]);

        static List<Vector2> HalfHull(IEnumerable<Vector2> run)
        {
            List<Vector2> hull = [];
            foreach (var point in run)
            {
                while (hull.Count >= 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= Tolerance)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(point);
            }

            return hull;
        }
    }

    /// <summary>The unit vector that points out of an anticlockwise polygon across its edge.</summary>
    public static Vector2 Outward(Vector2 from, Vector2 to) =>
        Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>The corner at an index, counting on past either end.</summary>
    public Vector2 Corner(int index) => Points[(index % Points.Count + Points.Count) % Points.Count];

    public Polygon Moved(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    /// <summary>Every edge pushed outward by a distance, or inward by a negative one.</summary>
    public Polygon Grown(float distance) => new(Points.Select((point, i) =>
    {
        var (before, after) = (Outward(Corner(i - 1), point), Outward(point, Corner(i + 1)));
        return point + (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), 0.2f));
    }));

    /// <summary>What is left of a convex polygon when a margin is cut from every edge; it may be empty.</summary>
    public Polygon Shrunk(float margin) => ClipByEdges(this, margin);

    public bool Contains(Vector2 point) => Edges.Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y
        && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;

    /// <summary>The part where dot(<paramref name="normal"/>, point) is at most <paramref name="limit"/>.</summary>
    public Polygon Clip(Vector2 normal, float limit)
    {
        List<Vector2> kept = [];
        var isWhole = true;
        for (var i = 0; i < Points.Count; i++)
        {
            var (from, to) = (Points[i], Corner(i + 1));
            var (start, end) = (Vector2.Dot(normal, from) - limit, Vector2.Dot(normal, to) - limit);
            isWhole &= start <= 0;
            if (start <= 0)
            {
                kept.Add(from);
            }

            if (start * end < 0)
            {
                kept.Add(Vector2.Lerp(from, to, start / (start - end)));
            }
        }

        return isWhole ? this : new Polygon(kept);
    }

    /// <summary>The part inside another convex polygon.</summary>
    public Polygon Clip(Polygon window) => IsApartFrom(window) ? Nothing : ClipByEdges(window, 0);

    /// <summary>Convex parts that make up what is left outside a convex hole.</summary>
    public IEnumerable<Polygon> Without(Polygon hole)
    {
        if (Clip(hole).IsEmpty)
        {
            return [this];
        }

        List<Polygon> parts = [];
        var rest = this;
        foreach (var (from, to) in hole.Edges)
        {
            var normal = Outward(from, to);
            var limit = Vector2.Dot(normal, from);
            parts.Add(rest.Clip(-normal, -limit));
            rest = rest.Clip(normal, limit);
        }

        return parts.Where(part => !part.IsEmpty);
    }

    /// <summary>The polygon itself when it is convex, else triangles that make it up.</summary>
    public IEnumerable<Polygon> ConvexParts()
    {
        var turns = Points.Select((point, i) => Cross(point - Corner(i - 1), Corner(i + 1) - point));
        if (turns.All(turn => turn > -Tolerance))
        {
            return [this];
        }

        for (var i = 0; i < Points.Count; i++)
        {
            var (before, tip, after) = (Corner(i - 1), Points[i], Corner(i + 1));
            var ear = new Polygon(before, tip, after);
            var reach = ear.Grown(Tolerance);
            if (Cross(tip - before, after - tip) > Tolerance && !Points.Except(ear.Points).Any(reach.Contains))
            {
                return [ear, .. new Polygon(Points.Where((_, k) => k != i)).ConvexParts()];
            }
        }

        throw new InvalidOperationException("The polygon crosses itself.");
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Polygon ClipByEdges(Polygon window, float margin) => window.Edges.Aggregate(this, (rest, edge) =>
    {
        var normal = Outward(edge.From, edge.To);
        return rest.Clip(normal, Vector2.Dot(normal, edge.From) - margin);
    });

    private bool IsApartFrom(Polygon other) =>
        Min.X >= other.Max.X || Max.X <= other.Min.X || Min.Y >= other.Max.Y || Max.Y <= other.Min.Y;
}
