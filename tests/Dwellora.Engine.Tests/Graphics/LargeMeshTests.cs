/*
 * Builds a floor of 20,000 tiles, whose 80,000 vertices are too many for 16-bit indices, and
 * follows its triangles through splitting and then batching. The same tiles also go into two
 * builders of half the size, which fit in one mesh each and give the expected list. Triangles
 * turns both meshes and batches into corner positions, so the results can be compared however
 * their vertices are numbered.
 */
namespace Dwellora.Engine.Tests.Graphics;

public sealed class LargeMeshTests
{
    /// <summary>Four vertices each, so that they take more than 16-bit numbers reach.</summary>
    private const int Tiles = 20_000;

    private const int TilesPerRow = 200;

    [Fact]
    public void AMeshOfMoreVerticesThanOneHoldsIsSplitAndBatchedTriangleForTriangle() => Install.RunBare(game =>
    {
        var (whole, firstHalf, secondHalf) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        for (var tile = 0; tile < Tiles; tile++)
        {
            Tile(whole, tile);
            Tile(tile < Tiles / 2 ? firstHalf : secondHalf, tile);
        }

        // A single mesh must refuse the floor rather than let indices wrap round. The builder
        // stays usable afterwards, as the next call shows.
        Assert.Throws<OverflowException>(() => whole.Build("Tiles"));
        var meshes = whole.BuildMeshes("Tiles");
        Assert.Equal(2, meshes.Count);
        Assert.All(meshes, mesh => Assert.InRange(mesh.Vertices.Length, 3, Mesh.MaxVertices));
        List<Triangle> drawn = [.. Triangles(firstHalf.Build("First")), .. Triangles(secondHalf.Build("Second"))];
        // Splitting must keep the order of the triangles as well, so this compares the sequences
        // one by one.
        Assert.Equal(drawn, meshes.SelectMany(Triangles));

        var stage = World.Add(new Node("Stage"));
        foreach (var mesh in meshes)
        {
            stage.AddChild(new Node(mesh.Name) { IsStatic = true }).Add(new MeshRenderer(mesh, new Material("Tile")));
        }

        Batcher.Combine(stage.Tree());
        game.Step();
        var batched = Batcher.Collect()
            .SelectMany(batch => Triangles(
                batch.Vertices.ToArray().Select(vertex => vertex.Position), batch.Indices.ToArray()))
            .ToList();
        Assert.Equal(drawn.Count, batched.Count);
        // Batching may reorder triangles, so sets are compared here. The count above catches
        // duplicates, which a set would hide. The nodes stand at the origin, so positions match
        // exactly.
        Assert.True(drawn.ToHashSet().SetEquals(batched));
    });

    private static void Tile(MeshBuilder mesh, int tile)
    {
        // Integer division gives the row: tile 201 lies at x = 1, z = 1. No two tiles share a
        // place, so their triangles are all different.
        var corner = new Vector3(tile % TilesPerRow, 0, tile / TilesPerRow);
        mesh.Face(Color.White, corner, corner + Vector3.UnitZ, corner + new Vector3(1, 0, 1), corner + Vector3.UnitX);
    }

    private static IEnumerable<Triangle> Triangles(Mesh mesh) =>
        Triangles(mesh.Vertices.ToArray().Select(vertex => vertex.Position), mesh.Indices.ToArray());

    private static IEnumerable<Triangle> Triangles(IEnumerable<Vector3> vertices, ushort[] indices)
    {
        var points = vertices.ToArray();
        // Checked before the lookup, so an index out of range fails as an assertion.
        Assert.All(indices, index => Assert.InRange(index, 0, points.Length - 1));
        return indices.Chunk(3).Select(corner => new Triangle(points[corner[0]], points[corner[1]], points[corner[2]]));
    }

    /// <summary>
    /// Equality depends on the order of the corners, so a triangle whose winding was flipped
    /// doesn't match.
    /// </summary>
    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);
}
