namespace Dwellora.Engine.Graphics;

public sealed partial class MeshBuilder
{
    public void Box(Vector3 center, Vector3 size, Color color) => BevelledBox(center, size, 0, color);

    /// <summary>A box with its edges cut off, so that they catch the light: 44 triangles against a box's 12.</summary>
    public void BevelledBox(Vector3 center, Vector3 size, float bevel, Color color)
    {
        var half = size / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY];
        for (var axis = 0; axis < 3; axis++)
        {
            for (var side = 0; side < 4; side++)
            {
                var a = axes[axis] * (side < 2 ? 1 : -1);
                var b = axes[axis + 1] * (side % 2 == 0 ? 1 : -1);
                var c = axes[axis + 2];
                if (side % 2 == 0)
                {
                    FaceToward(a, color, On(a, b + c), On(a, b - c), On(a, -b - c), On(a, c - b));
                }

                if (bevel > 0)
                {
                    FaceToward(a + b, color, On(a, b + c), On(a, b - c), On(b, a - c), On(b, a + c));
                }

                if (bevel > 0 && axis == 0)
                {
                    FaceToward(a + b + c, color, On(a, b + c), On(b, a + c), On(c, a + b));
                    FaceToward(a + b - c, color, On(a, b - c), On(b, a - c), On(-c, a + b));
                }
            }
        }

        Vector3 On(Vector3 face, Vector3 corner) => center + face * half + corner * inner;
    }

    /// <summary>A box from one point to another, its height as near to <paramref name="up"/> as it can be.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Color color, Vector3? up = null)
    {
        using var _ = At((from + to) / 2, Rotations.Look(to - from, up ?? Vector3.UnitY));
        Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), color);
    }

    /// <summary>
    /// A simple polygon of the xy plane, pushed along z from <paramref name="near"/> up to <paramref name="far"/>.
    /// </summary>
    public void Prism(Polygon outline, float near, float far, Color color, Color? sides = null)
    {
        foreach (var part in outline.ConvexParts())
        {
            FaceToward(-Vector3.UnitZ, color, [.. part.Points.Select(point => new Vector3(point, near))]);
            FaceToward(Vector3.UnitZ, color, [.. part.Points.Select(point => new Vector3(point, far))]);
        }

        foreach (var (a, b) in outline.Edges)
        {
            Face(sides ?? color, new Vector3(a, near), new Vector3(b, near), new Vector3(b, far), new Vector3(a, far));
        }
    }

    /// <summary>A simple polygon of the ground plan (x, z), raised from one height to another.</summary>
    public void Slab(Polygon plan, float bottom, float top, Color color, Color? sides = null)
    {
        using var _ = At(Vector3.Zero, Rotations.Euler(90, 0, 0));
        Prism(plan, -top, -bottom, color, sides);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, given from the bottom up, about an upright axis. It is shaded smooth
    /// around the axis and creased at each point of the profile.
    /// </summary>
    public void Lathe(Vector3 foot, int sides, Color color, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            if (low != high && low.Radius + high.Radius > 0)
            {
                var normal = new Vector2(high.Height - low.Height, low.Radius - high.Radius);
                Band(foot, sides, color, (low.Radius, low.Height, normal), (high.Radius, high.Height, normal));
            }
        }
    }

    /// <summary>
    /// A closed rod between two points; a different <paramref name="endRadius"/> tapers it, 0 to a cone.
    /// </summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        using var _ = At(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0));
        var length = Vector3.Distance(from, to);
        Lathe(Vector3.Zero, sides, color, (0, 0), (radius, 0), (endRadius ?? radius, length), (0, length));
    }

    public void Sphere(Vector3 center, float radius, Color color, int sides = 8) =>
        Sphere(center, new Vector3(radius), color, sides);

    /// <summary>A smooth-shaded ball, stretched to a radius along each axis.</summary>
    public void Sphere(Vector3 center, Vector3 radii, Color color, int sides = 8) =>
        Sphere(center, radii, color, sides, lowest: 1);

    /// <summary>
    /// The top of a ball, for one that is only ever seen from above: its rings go down to the given share of its
    /// height, from 0 at the top to 1 at the bottom, and the rest is left open.
    /// </summary>
    public void Dome(Vector3 center, Vector3 radii, Color color, int sides, float lowest) =>
        Sphere(center, radii, color, sides, lowest);

    private void Sphere(Vector3 center, Vector3 radii, Color color, int sides, float lowest)
    {
        using var _ = At(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        var rings = Math.Max(2, (sides + 1) / 2);

        // Rings count up from the bottom, so a dome's are the last of them.
        for (var ring = rings - (int)MathF.Ceiling(rings * lowest); ring < rings; ring++)
        {
            Band(Vector3.Zero, sides, color, Ring(ring), Ring(ring + 1));
        }

        (float, float, Vector2) Ring(int ring)
        {
            var (sin, cos) = float.SinCosPi((float)ring / rings);
            return (sin, -cos, new Vector2(sin / (radii.X * radii.X), -cos / (radii.Y * radii.Y)));
        }
    }

    private void Band(
        Vector3 foot,
        int sides,
        Color color,
        (float Radius, float Height, Vector2 Normal) low,
        (float Radius, float Height, Vector2 Normal) high)
    {
        var first = vertices.Count;
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            foreach (var (radius, height, normal) in (ReadOnlySpan<(float, float, Vector2)>)[low, high])
            {
                AddVertex(
                    foot + new Vector3(cos * radius, height, sin * radius),
                    Turned(new Vector3(cos * normal.X, normal.Y, sin * normal.X)),
                    color.ToRgba32());
            }

            var (here, next) = (first + 2 * side, first + 2 * ((side + 1) % sides));
            if (low.Radius > 0)
            {
                indices.AddRange(here, here + 1, next);
            }

            if (high.Radius > 0)
            {
                indices.AddRange(next, here + 1, next + 1);
            }
        }
    }
}
