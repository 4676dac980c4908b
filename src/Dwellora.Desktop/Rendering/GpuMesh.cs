/*
 * Keeps one vertex array with its vertex and index buffers, and reuses them from one Upload to the
 * next. Upload replaces the contents and calls Allocate only when either buffer is too small; Draw
 * then issues the triangles, or a range of them, and counts the call. The handles stay 0 until the
 * first allocation, which Dispose checks.
 */
using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>Triangles on the graphics card. Its buffers grow to whatever it is given.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private uint vertexArray;
    private uint vertexBuffer;
    private uint indexBuffer;
    private (int Vertices, int Indices) capacity;

    /// <summary>Draw calls of all meshes since this was last set.</summary>
    public static int DrawCalls { get; set; }

    public int IndexCount { get; private set; }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        IndexCount = indices.Length;
        if (vertices.Length > capacity.Vertices || indices.Length > capacity.Indices)
        {
            // Room for half as much again spares allocating on each small growth: 100 vertices get
            // room for 150. The maximum keeps the other buffer from shrinking.
            Allocate(
                Math.Max(vertices.Length * 3 / 2, capacity.Vertices),
                Math.Max(indices.Length * 3 / 2, capacity.Indices));
        }

        if (IndexCount == 0)
        {
            return;
        }

        // The index buffer's binding belongs to the bound vertex array, so this one must be bound
        // before the update, or another mesh's would be altered.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* vertexData = vertices)
        fixed (ushort* indexData = indices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertexData, vertices.Length * sizeof(Vertex), 0);
            Rlgl.UpdateVertexBufferElements(indexBuffer, indexData, indices.Length * sizeof(ushort), 0);
        }
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count > 0)
        {
            Rlgl.EnableVertexArray(vertexArray);
            Rlgl.DrawVertexArrayElements(firstIndex, count, null);
            DrawCalls++;
        }
    }

    public void Dispose()
    {
        if (vertexArray != 0)
        {
            Rlgl.UnloadVertexArray(vertexArray);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            Rlgl.UnloadVertexBuffer(indexBuffer);
        }
    }

    private void Allocate(int vertexCount, int indexCount)
    {
        // The old contents go with the old buffers; Upload writes both afterwards.
        Dispose();
        capacity = (vertexCount, indexCount);
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexCount * sizeof(Vertex), true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCount * sizeof(ushort), true);

        // Position, normal, colour and texture coordinates, as they lie in a vertex.
        ReadOnlySpan<(int Count, bool IsBytes)> fields = [(3, false), (3, false), (4, true), (2, false)];
        for (int location = 0, offset = 0; location < fields.Length; location++)
        {
            var (count, isBytes) = fields[location];
            Rlgl.SetVertexAttribute(
                (uint)location, count, isBytes ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, isBytes, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)location);
            // The offsets come to 0, 12, 24 and 28 bytes, so the list must match the layout of
            // Vertex.
            offset += isBytes ? count : count * sizeof(float);
        }
    }
}
