using System.Runtime.InteropServices;

namespace Dwellora.Engine.Graphics;

/// <summary>
/// Collects vertex-coloured shapes into one <see cref="Mesh"/>. A vertex's u and v are its x and y in the finished
/// mesh, so a material's fill rises along the mesh's y axis.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>From the space that shapes are given in to the mesh's own. It must not mirror.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Draws in a space placed within the current one, until the result is disposed.</summary>
    public Scope At(in Matrix4x4 placement)
    {
        var scope = new Scope(this, Transform);
        Transform = placement * Transform;
        return scope;
    }

    /// <summary>Draws at a place, turned by degrees about y and scaled, until the result is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Rotations.Euler(0, yaw, 0), scale);

    /// <summary>Draws at a place, rotated and scaled, until the result is disposed.</summary>
    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) => At(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    /// <summary>A flat convex face, seen from the side that (b - a) x (c - a) points to.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners) => Face(corners, [color]);

    /// <summary>A flat convex face with a colour for each corner; the last colour serves the remaining ones.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        var area = Vector3.TransformNormal(AreaOf(corners), Transform);
        if (area.LengthSquared() < 1e-12f)
        {
            return;
        }

        var normal = Vector3.Normalize(area);
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            AddVertex(corners[i], normal, colors[Math.Min(i, colors.Length - 1)].ToRgba32());
            if (i >= 2)
            {
                indices.AddRange(first, first + i - 1, first + i);
            }
        }
    }

    /// <summary>
    /// A flat convex face, seen from the side that a direction points to whatever its corners' order.
    /// </summary>
    public void FaceToward(Vector3 direction, Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(AreaOf(corners), direction) < 0)
        {
            ordered.Reverse();
        }

        Face(color, ordered);
    }

    public void Append(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, Turned(vertex.Normal), vertex.Color);
        }

        foreach (var index in mesh.Indices)
        {
            indices.Add(first + index);
        }
    }

    /// <summary>Scales the brightness of everything drawn so far by a factor of each vertex.</summary>
    public void Shade(Func<MeshVertex, float> brightness)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            var factor = brightness(vertex) / 255;
            var rgba = vertex.Color;
            var color = new Color(
                (rgba & 0xFF) * factor, (rgba >> 8 & 0xFF) * factor, (rgba >> 16 & 0xFF) * factor, (rgba >> 24) / 255f);
            vertices[i] = vertex with { Color = color.ToRgba32() };
        }
    }

    /// <exception cref="OverflowException">
    /// When it has more than <see cref="Mesh.MaxVertices"/>; <see cref="BuildMeshes"/> takes any number.
    /// </exception>
    public Mesh Build(string name) => vertices.Count <= Mesh.MaxVertices
        ? new(name, [.. vertices], Array.ConvertAll([.. indices], index => (ushort)index))
        : throw new OverflowException($"{name} has {vertices.Count} vertices, more than a mesh holds.");

    /// <summary>
    /// One mesh, or as many as it takes when there are more vertices than one holds: each has the next triangles in
    /// order, and the vertices that they use.
    /// </summary>
    public IReadOnlyList<Mesh> BuildMeshes(string name)
    {
        if (vertices.Count <= Mesh.MaxVertices)
        {
            return [Build(name)];
        }

        List<Mesh> meshes = [];
        List<int> taken = [];
        List<ushort> corners = [];
        var numbers = new int[vertices.Count];
        Array.Fill(numbers, -1);
        for (var triangle = 0; triangle < indices.Count; triangle += 3)
        {
            if (taken.Count + 3 > Mesh.MaxVertices)
            {
                Close();
            }

            foreach (var index in CollectionsMarshal.AsSpan(indices).Slice(triangle, 3))
            {
                if (numbers[index] < 0)
                {
                    numbers[index] = taken.Count;
                    taken.Add(index);
                }

                corners.Add((ushort)numbers[index]);
            }
        }

        Close();
        return meshes;

        void Close()
        {
            meshes.Add(new Mesh(name, [.. taken.Select(index => vertices[index])], [.. corners]));
            taken.ForEach(index => numbers[index] = -1);
            taken.Clear();
            corners.Clear();
        }
    }

    /// <summary>Points out of the face's front; twice its area long.</summary>
    private static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return area;
    }

    private Vector3 Turned(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, Transform));

    private void AddVertex(Vector3 point, Vector3 meshNormal, uint color)
    {
        var position = Vector3.Transform(point, Transform);
        vertices.Add(new MeshVertex(position, meshNormal, color));
    }

    /// <summary>Puts a builder's transform back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Transform = before;
    }
}
