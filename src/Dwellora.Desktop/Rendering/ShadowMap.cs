using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>
/// The depth of the world as the sun sees it. It is drawn again only when the sun or a caster has changed.
/// </summary>
internal sealed class ShadowMap
{
    /// <summary>Texels along a side.</summary>
    public const int Side = 1024;

    private readonly ShaderProgram shader = new("depth", "depth");
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private int drawnCasters;

    public ShadowMap() =>
        Rlgl.FramebufferAttach(
            framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

    public uint Texture { get; } = Rlgl.LoadTextureDepth(Side, Side, false);

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    public void Update(Sun sun, List<Batch> batches, Func<Batch, GpuMesh> meshOf)
    {
        var radius = sun.ShadowRadius;
        var projection =
            Matrix4x4.CreateLookToLeftHanded(-sun.Node.Forward * radius * 2, sun.Node.Forward, Vector3.UnitY)
            * Matrix4x4.CreateOrthographicLeftHanded(radius * 2, radius * 2, 0, radius * 4);
        var casters = 0;
        foreach (var batch in batches)
        {
            casters = Casts(batch) ? HashCode.Combine(casters, batch, batch.Version) : casters;
        }

        if (casters == drawnCasters && projection == Projection)
        {
            return;
        }

        (drawnCasters, Projection) = (casters, projection);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Side, Side);
        Rlgl.ClearScreenBuffers();
        SceneRenderer.BeginSolids();
        shader.Use();
        shader.Set("viewProjection", projection);
        foreach (var batch in batches)
        {
            if (Casts(batch))
            {
                meshOf(batch).Draw();
            }
        }
    }

    private static bool Casts(Batch batch) =>
        batch is { CastsShadows: true, Shading: { IsCutOff: false, IsSeeThrough: false } };
}
