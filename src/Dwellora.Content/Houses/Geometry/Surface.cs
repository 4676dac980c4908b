using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Geometry;

/// <summary>
/// A flat stretch of wall or roof that layers are laid on. Its points are (u, v), to the right and upward as seen from
/// outside, with a depth that counts outward.
/// </summary>
internal sealed class Surface
{
    private const float Tolerance = 2e-3f;

    /// <summary>A block that ends less than this above a point carries the wall there, rather than hiding it.</summary>
    private const float Underfoot = 0.1f;

    public Surface(Vector3 origin, Vector3 normal)
    {
        (Origin, Normal) = (origin, normal);
        V = Vector3.Normalize(Vector3.UnitY - normal * normal.Y);
        U = Vector3.Cross(normal, V);
    }

    public Vector3 Origin { get; }

    public Vector3 Normal { get; }

    public Vector3 U { get; }

    public Vector3 V { get; }

    /// <summary>One unit of depth: level on a wall and upright on a roof, so that neighbours' layers meet.</summary>
    public required Vector3 Outward { get; init; }

    /// <summary>The convex shape of the whole, before anything is cut from it.</summary>
    public Polygon Outline { get; set; } = Polygon.Nothing;

    /// <summary>Convex shapes that make up what is really there.</summary>
    public List<Polygon> Parts { get; set; } = [];

    public List<(Opening Opening, Polygon Shape)> Openings { get; } = [];

    /// <summary>
    /// Edges at which layers reach sideways, by so much for each unit of depth, to meet round a corner.
    /// </summary>
    public List<(Vector2 From, Vector2 To, float Reach)> Mitres { get; } = [];

    /// <summary>Whether a point is inside another block, where a wall runs on rather than turning a corner.</summary>
    public Func<Vector3, bool> IsBuiltUp { get; init; } = _ => false;

    public int Side { get; init; }

    public int Storey { get; init; }

    public float Area => Parts.Sum(part => part.Area);

    /// <summary>The rectangle round what is really there.</summary>
    public Polygon Extent => Polygon.Rectangle(
        Parts.Min(part => part.Min.X),
        Parts.Min(part => part.Min.Y),
        Parts.Max(part => part.Max.X),
        Parts.Max(part => part.Max.Y));

    public Vector2 Project(Vector3 point) => new(Vector3.Dot(point - Origin, U), Vector3.Dot(point - Origin, V));

    public Vector3 At(Vector2 point, float depth = 0)
    {
        var onPlane = Origin + U * point.X + V * point.Y;
        foreach (var (from, to, reach) in Mitres)
        {
            if (MathF.Abs(Vector2.Dot(point - from, Polygon.Outward(from, to))) < Tolerance
                && !IsBuiltUp(onPlane + (U * MathF.Sign(reach) - Outward) * 0.05f + V * Underfoot))
            {
                return onPlane + (Outward + U * reach) * depth;
            }
        }

        return onPlane + Outward * depth;
    }

    /// <summary>A drawing whose origin is a point of the surface and whose front looks outward.</summary>
    public Sketch Mount(Sketch sketch, Vector2 point, float depth) =>
        sketch.At(At(point, depth), Rotations.Look(-Normal, V));

    /// <summary>Draws shapes with no thickness, seen from outside only.</summary>
    public void Film(MeshBuilder mesh, IEnumerable<Polygon> shapes, float depth, Color color)
    {
        foreach (var shape in shapes)
        {
            mesh.FaceToward(Normal, color, [.. shape.Points.Select(point => At(point, depth))]);
        }
    }

    /// <summary>Draws shapes as solid plates between two depths.</summary>
    public void Plate(MeshBuilder mesh, IReadOnlyList<Polygon> shapes, float back, float front, Color color)
    {
        Film(mesh, shapes, front, color);
        foreach (var shape in shapes)
        {
            mesh.FaceToward(-Normal, color, [.. shape.Points.Select(point => At(point, back))]);
            foreach (var (a, b) in shape.Edges)
            {
                mesh.Face(color.Times(0.94f), At(a, front), At(b, front), At(b, back), At(a, back));
            }
        }
    }

    /// <summary>Upright strips of about a width, from left to right; only those with something in them.</summary>
    public IEnumerable<Polygon> Columns(float width)
    {
        var extent = Extent;
        return Cuts(extent.Min.X, extent.Max.X, width)
            .Select(cut => Polygon.Rectangle(cut.From, extent.Min.Y - 1, cut.To, extent.Max.Y + 1))
            .Where(column => Parts.Within(column).Count > 0);
    }

    /// <summary>Level strips of about a height, from the bottom up.</summary>
    public IEnumerable<Polygon> Rows(float height)
    {
        var extent = Extent;
        return Cuts(extent.Min.Y, extent.Max.Y, height)
            .Select(cut => Polygon.Rectangle(extent.Min.X - 1, cut.From, extent.Max.X + 1, cut.To));
    }

    /// <summary>The stretches of an edge of the outline that nothing was cut from.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> Remains(Vector2 from, Vector2 to)
    {
        var inward = Polygon.Outward(from, to) * -0.01f;
        return Drafting.Runs(At(from), At(to), point => Parts.Any(part => part.Contains(Project(point) + inward)));
    }

    private static IEnumerable<(float From, float To)> Cuts(float start, float end, float size)
    {
        var count = Drafting.Count(end - start, size);
        return Enumerable.Range(0, count)
            .Select(i => (float.Lerp(start, end, (float)i / count), float.Lerp(start, end, (i + 1f) / count)));
    }
}
