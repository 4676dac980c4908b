using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>
/// Draws a camera's view of the 3D world: shadows, sky, solid surfaces and then the see-through ones.
/// </summary>
internal sealed class SceneRenderer
{
    /// <summary>The engine's front faces run clockwise on screen, which OpenGL calls the back.</summary>
    private const int CullWhatGlCallsFront = 0;

    /// <summary>The share of the view's height, from the bottom, below which the sky is all horizon.</summary>
    private const float HorizonHeight = 0.6f;

    private readonly ShaderProgram plain = new("surface", "surface");
    private readonly ShaderProgram cutOff = new("surface", "surface", "CUT_OFF");
    private readonly ShadowMap shadows = new();
    private readonly Dictionary<Batch, (GpuMesh Mesh, int Version)> uploaded = [];
    private readonly Func<Batch, GpuMesh> meshOf;
    private readonly QuadBatch quads;

    public SceneRenderer(QuadBatch quads) => (this.quads, meshOf) = (quads, batch => uploaded[batch].Mesh);

    public static void BeginSolids()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullWhatGlCallsFront);
        Rlgl.DisableColorBlend();
    }

    /// <summary>Draws into a framebuffer, 0 being the window's. A clear sky colour leaves the backdrop clear.</summary>
    public void Draw(Camera? camera, uint framebuffer, int width, int height)
    {
        var batches = Batcher.Collect();
        Upload(batches);
        if (Sun.Current is { } light && Quality.Level > 0)
        {
            shadows.Update(light, batches, meshOf);
        }

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, framebuffer == 0 ? byte.MaxValue : byte.MinValue);
        Rlgl.ClearScreenBuffers();
        if (camera is null || Sun.Current is not { } sun)
        {
            return;
        }

        DrawSky(camera, width, height);
        BeginSolids();
        Rlgl.EnableTexture(shadows.Texture);
        SetView(plain, camera, sun, (float)width / height);
        SetView(cutOff, camera, sun, (float)width / height);
        DrawSurfaces(batches, seeThrough: false);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawSurfaces(batches, seeThrough: true);
        Rlgl.EnableDepthMask();
    }

    private void Upload(List<Batch> batches)
    {
        foreach (var (batch, gpu) in uploaded)
        {
            if (!batches.Contains(batch))
            {
                gpu.Mesh.Dispose();
                uploaded.Remove(batch);
            }
        }

        foreach (var batch in batches)
        {
            var (mesh, version) = uploaded.TryGetValue(batch, out var known) ? known : (new GpuMesh(), 0);
            if (version != batch.Version)
            {
                mesh.Upload(batch.Vertices, batch.Indices);
                uploaded[batch] = (mesh, batch.Version);
            }
        }
    }

    private void DrawSky(Camera camera, int width, int height)
    {
        var white = Rlgl.GetTextureIdDefault();
        var horizon = height * HorizonHeight;
        quads.Begin(width, height);
        quads.Add(
            white,
            Quad.Of(Vector2.Zero, new Vector2(width, horizon)),
            default,
            camera.HorizonColor,
            camera.HorizonColor);
        quads.Add(
            white,
            Quad.Of(new Vector2(0, horizon), new Vector2(width, height)),
            default,
            camera.HorizonColor,
            camera.SkyColor);
        quads.Flush(blends: false);
    }

    private void SetView(ShaderProgram shader, Camera camera, Sun sun, float aspect)
    {
        shader.Use();
        shader.Set("viewProjection", camera.View * camera.Projection(aspect));
        shader.Set("shadowProjection", shadows.Projection);
        shader.Set("shadow", new Vector4(ShadowMap.Side, Quality.Level > 0 ? 1 : 0, 0, 0));
        shader.Set("eye", new Vector4(camera.Node.Position, 1));
        shader.Set("sunDirection", new Vector4(sun.Node.Forward, 0));
        shader.Set("sunColor", sun.Color);
        shader.Set("skyFill", sun.SkyFill);
        shader.Set("groundFill", sun.GroundFill);
        shader.Set("haze", camera.HorizonColor);
    }

    private void DrawSurfaces(List<Batch> batches, bool seeThrough)
    {
        // The newest surfaces mostly cover the older, so drawing them first spares shading what is hidden.
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var shading = batches[i].Shading;
            if (shading.IsSeeThrough == seeThrough)
            {
                var shader = shading.IsCutOff ? cutOff : plain;
                shader.Use();
                shader.Set("tint", shading.Color);
                shader.Set("grading", shading.Grading);
                shader.Set("glowAndFill", new Vector4(shading.Glow, shading.FillRate, 0, 0));
                meshOf(batches[i]).Draw();
            }
        }
    }
}
