namespace Dwellora.Engine.Graphics;

/// <summary>
/// Triangles that never change, with at most 65,535 vertices.
/// The front of triangle a, b, c is the side that (b - a) x (c - a) points to; its back
/// is not drawn.
/// </summary>
public sealed class Mesh(string name, MeshVertex[] vertices, ushort[] indices) : Asset(name)
{
    /// <summary>The most vertices that 16-bit numbers reach, 0xFFFF being kept from them.</summary>
    public const int MaxVertices = ushort.MaxValue;

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<ushort> Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
