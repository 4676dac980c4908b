using System.Runtime.InteropServices;

namespace Dwellora.Engine.Graphics;

/// <summary>Many meshes of one shading, merged in world space so that a host draws them in one call.</summary>
public sealed class Batch
{
    /// <summary>Small enough that merging one again fits in a frame, and that indices fit 16 bits.</summary>
    internal const int MaxVertices = 20_000;

    private const int SmallBatch = 2_000;

    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];

    public Shading Shading { get; private set; }

    public bool CastsShadows { get; private set; }

    /// <summary>Changes whenever the triangles do.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Whether it holds renderers at rest, rather than being filled afresh each frame.</summary>
    public bool IsAtRest => Members.Count > 0;

    /// <summary>The renderers at rest in it; empty for a batch that is filled afresh each frame.</summary>
    internal List<MeshRenderer> Members { get; } = [];

    /// <summary>Whether a member has left or changed, so that it must be merged again.</summary>
    internal bool IsStale { get; set; }

    internal bool Takes(Mesh mesh, Shading shading, bool castsShadows) =>
        Shading == shading && CastsShadows == castsShadows && vertices.Count + mesh.Vertices.Length <= MaxVertices;

    internal void Restart(Shading shading, bool castsShadows)
    {
        (Shading, CastsShadows, IsStale) = (shading, castsShadows, false);
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    /// <summary>Adds a mesh. A colour, when given, takes the place of its vertices' own.</summary>
    internal void Append(Mesh mesh, in Matrix4x4 pose, uint? color = null)
    {
        // A mesh that is scaled to nothing has no inverse, and nothing to show.
        if (!Matrix4x4.Invert(pose, out var inverse))
        {
            return;
        }

        var normalPose = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        var merged = Extend(vertices, mesh.Vertices.Length);
        for (var i = 0; i < merged.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            merged[i] = new Vertex(
                Vector3.Transform(vertex.Position, pose),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPose)),
                color ?? vertex.Color,
                vertex.UV);
        }

        var source = mesh.Indices;
        var corners = Extend(indices, source.Length);
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < source.Length; i += 3)
        {
            corners[i] = (ushort)(first + source[i]);
            corners[i + 1] = (ushort)(first + source[i + second]);
            corners[i + 2] = (ushort)(first + source[i + third]);
        }

        Version++;
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        // A batch that is well under way mostly fills up, and doubling all the way there would stall a frame.
        if (list.Count + count > SmallBatch)
        {
            list.EnsureCapacity(MaxVertices);
        }

        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
