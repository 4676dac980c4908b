namespace Dwellora.Content.Houses.Geometry;

/// <summary>A convex volume: what lies behind all of its planes.</summary>
internal sealed class Solid(params IEnumerable<Plane> faces)
{
    private const float Tolerance = 2e-3f;

    private readonly Plane[] planes = [.. faces];

    public static Plane Facing(Vector3 normal, Vector3 point) => new(normal, -Vector3.Dot(normal, point));

    /// <summary>The upright planes round an outline of the ground plan.</summary>
    public static IEnumerable<Plane> Around(Polygon outline) =>
        outline.Edges.Select(edge => Facing(Polygon.Outward(edge.From, edge.To).AtHeight(0), edge.From.AtHeight(0)));

    public bool Contains(Vector3 point) => planes.All(plane => Plane.DotCoordinate(plane, point) < Tolerance);

    /// <summary>
    /// The part of a shape on a surface that the volume hides. A surface that lies flush with one of the volume's faces
    /// is hidden only if it looks into the volume.
    /// </summary>
    public Polygon Section(Surface surface, Polygon shape)
    {
        foreach (var plane in planes)
        {
            var normal = new Vector2(Vector3.Dot(plane.Normal, surface.U), Vector3.Dot(plane.Normal, surface.V));
            var distance = Plane.DotCoordinate(plane, surface.Origin);
            if (normal.Length() > Tolerance)
            {
                shape = shape.Clip(normal, -distance);
            }
            else if (distance > (Vector3.Dot(plane.Normal, surface.Normal) > 0 ? -Tolerance : Tolerance))
            {
                return Polygon.Nothing;
            }
        }

        return shape;
    }
}
