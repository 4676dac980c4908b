/*
 * Turns a roof into faces in space, either those it lists itself or one for each slope climbing
 * from each eave. Faces works lazily, and Shell lists the result before use.
 */
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Geometry;

/// <summary>Works out the faces of a block's roof.</summary>
internal static class RoofShape
{
    /// <summary>The roof passes the top of the walls this far outside them, clear of the thickest cladding.</summary>
    private const float Clearance = 0.2f;

    /// <summary>Each face's corners, with the side that it climbs from.</summary>
    public static IEnumerable<(int Side, Vector3[] Corners)> Faces(Block block, Roof roof)
    {
        if (roof.Faces is not null)
        {
            return roof.Faces.Select((corners, i) => (i, corners));
        }

        var top = block.OutlineAt(block.Top);
        // No eaves listed means that the roof climbs from all sides.
        var eaves = roof.Eaves.Length > 0 ? roof.Eaves : [.. Enumerable.Range(0, top.Points.Count)];
        return eaves.SelectMany(side => Climb(side).Select(corners => (side, corners)));

        IEnumerable<Vector3[]> Climb(int side)
        {
            var (outward, wall) = Line(side);
            // Keeps the ground that is no further in from this wall than from any other eave's, so
            // two facing eaves meet midway.
            var region = eaves.Where(other => other != side).Select(Line).Aggregate(
                top.Grown(roof.Overhang), (rest, other) => rest.Clip(other.Outward - outward, other.Wall - wall));
            // Distances count inward from the wall, so the overhang is negative. At 45 degrees the
            // roof is 0.2 above the top at the wall, and 0.3 below it at an overhang of 0.5.
            var (start, height) = (-Clearance, block.Top);
            foreach (var (pitch, until) in roof.Slopes)
            {
                var rise = MathF.Tan(float.DegreesToRadians(pitch));
                var band = region.Clip(-outward, until - wall);
                if (!band.IsEmpty)
                {
                    yield return
                    [
                        .. band.Points
                            .Select(p => p.AtHeight(height + (wall - Vector2.Dot(outward, p) - start) * rise)),
                    ];
                }

                // The next slope takes the ground further in and starts at the height reached
                // here.
                region = region.Clip(outward, wall - until);
                (start, height) = (until, height + (until - start) * rise);
            }
        }

        (Vector2 Outward, float Wall) Line(int side)
        {
            var outward = Polygon.Outward(top.Corner(side), top.Corner(side + 1));
            return (outward, Vector2.Dot(outward, top.Corner(side)));
        }
    }

    /// <summary>
    /// Adds up a fan of triangles and turns the sum upward. The face must not be upright, as its
    /// sign would then be zero.
    /// </summary>
    public static Vector3 NormalOf(Vector3[] corners)
    {
        var area = corners.Zip(corners.Skip(1), (a, b) => Vector3.Cross(a - corners[0], b - corners[0]))
            .Aggregate(Vector3.Add);
        return Vector3.Normalize(area * MathF.Sign(area.Y));
    }
}
