/*
 * Checks the shapes a MeshBuilder makes and the cutting of polygons by measuring them, not by
 * listing vertices. Solids are tested by their volume and the direction of their faces, domes by
 * their highest and lowest points, and polygons by the area left.
 */
namespace Dwellora.Engine.Tests.Graphics;

public sealed class ModellingTests
{
    private static readonly Polygon Ell = Polygon.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Each volume can be worked out by hand. The slab is an area of 3 times a height of 2. The
    /// four-sided cone has a base of 2 and a height of 3, so 2 * 3 / 3 = 2. With four segments the
    /// sphere is an octahedron with half-axes 1, 2 and 3, so 4 / 3 * 6 = 8.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), Color.White), 6),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new(2), 0.1f, Color.White), 7.885f),
        ["upright beam"] = (mesh => mesh.Beam(Vector3.Zero, new(0, 4, 0), 0.5f, 1, Color.White), 2),
        ["concave clockwise slab"] = (mesh => mesh.Slab(Ell, 1, 3, Color.White), 6),
        ["cone"] = (mesh => mesh.Cylinder(Vector3.One, new(4, 1, 1), 1, Color.White, 4, 0), 2),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, new Vector3(1, 2, 3), Color.White, 4), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var builder = new MeshBuilder();
        // The solid is turned and moved off the origin, so a missing or reversed face shows up in
        // the sum of volumes below.
        using (builder.At(new Vector3(3, -2, 5), Rotations.Euler(20, 50, 10)))
        {
            Solids[name].Draw(builder);
        }

        var mesh = builder.Build(name);
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The slight tolerance lets through triangles without area, whose cross product is
            // about zero.
            Assert.True(Vector3.Dot(front, a.Normal) > -1e-5f);
            // The signed volume of the tetrahedron between the origin and this triangle. Over a
            // closed surface facing outward these add up to the solid's volume, wherever it
            // stands.
            volume += Vector3.Dot(a.Position, front) / 6;
        }

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.75f, -0.71f)]
    public void ADomeIsTheTopOfItsBall(float share, float lowestHeight)
    {
        var builder = new MeshBuilder();

        builder.Dome(new Vector3(0, 10, 0), new Vector3(3, 2, 3), Color.White, 8, share);

        // Heights are taken from the ball's centre at 10 and divided by its radius of 2. A share
        // of 0.75 reaches 135 degrees down from the top, where the cosine is -0.71.
        var heights = builder.Build("dome").Vertices.ToArray().Select(vertex => (vertex.Position.Y - 10) / 2).ToList();
        Assert.Equal(1, heights.Max(), 1e-3f);
        Assert.Equal(lowestHeight, heights.Min(), 0.01f);
    }

    [Theory]
    [InlineData(1, 1, 15)]
    [InlineData(3.5f, -0.5f, 15.75f)]
    [InlineData(4, 0, 16)]
    public void AHoleTakesOnlyWhatItCovers(float x, float y, float areaLeft)
    {
        var hole = Polygon.Rectangle(x, y, x + 1, y + 1);

        var parts = Polygon.Rectangle(0, 0, 4, 4).Without(hole).ToList();

        // Of the 16 units, a hole wholly inside takes 1, one over the corner takes 0.5 * 0.5 =
        // 0.25, and one that only touches the edge takes none.
        Assert.Equal(areaLeft, parts.Sum(part => part.Area), 1e-3f);
        Assert.All(parts, part => Assert.True(part.Clip(hole).IsEmpty));
    }
}
