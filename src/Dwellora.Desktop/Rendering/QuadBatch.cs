using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>
/// Gathers flat, textured quads, in pixels from the lower left, and draws them in as few calls as it can.
/// </summary>
internal sealed class QuadBatch(ShaderProgram shader)
{
    private readonly GpuMesh mesh = new();
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly List<(uint Texture, Rect Clip, int FirstIndex)> runs = [];
    private Vector2 target;

    /// <summary>Limits the quads that follow, in pixels.</summary>
    public Rect Clip { get; set; }

    /// <summary>Quads that lie wholly below this, in pixels, will be painted over, and are left out.</summary>
    public float CoveredHeight { get; set; }

    public void Begin(int width, int height)
    {
        target = new Vector2(width, height);
        Clip = new Rect(Vector2.Zero, target);
        CoveredHeight = 0;
    }

    /// <summary>Adds a quad whose colour runs from its edge A-B to its edge C-D.</summary>
    public void Add(uint texture, in Quad corners, in Quad source, Color bottom, Color top)
    {
        if (MathF.Max(MathF.Max(corners.A.Y, corners.B.Y), MathF.Max(corners.C.Y, corners.D.Y)) <= CoveredHeight)
        {
            return;
        }

        if (vertices.Count + 4 > ushort.MaxValue)
        {
            Flush();
        }

        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != Clip)
        {
            runs.Add((texture, Clip, indices.Count));
        }

        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
        {
            indices.Add((ushort)(vertices.Count + corner));
        }

        var (low, high) = (bottom.ToRgba32(), top.ToRgba32());
        vertices.Add(new Vertex(new Vector3(corners.A, 0), default, low, source.A));
        vertices.Add(new Vertex(new Vector3(corners.B, 0), default, low, source.B));
        vertices.Add(new Vertex(new Vector3(corners.C, 0), default, high, source.C));
        vertices.Add(new Vertex(new Vector3(corners.D, 0), default, high, source.D));
    }

    public void Flush(bool blends = true)
    {
        mesh.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        shader.Use();
        shader.Set("target", new Vector4(target, 0, 0));
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        if (blends)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }

        Rlgl.EnableScissorTest();
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            Rlgl.EnableTexture(texture);
            Rlgl.Scissor((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
            mesh.Draw(first, (i + 1 < runs.Count ? runs[i + 1].FirstIndex : indices.Count) - first);
        }

        Rlgl.DisableScissorTest();
        vertices.Clear();
        indices.Clear();
        runs.Clear();
    }
}
