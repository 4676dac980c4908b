using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>
/// Draws a camera's view of the 3D world: shadows, sky, solid surfaces and then the see-through ones.
/// </summary>
internal sealed class SceneRenderer
{
    /// <summary>The engine's front faces run clockwise on screen, which OpenGL calls the back.</summary>
    private const int CullWhatGlCallsFront = 0;

    /// <summary>
    /// Triangles after which what has been drawn is handed on. Software GL shades each part on its other threads
    /// while this one goes on to the next, in place of all at the end.
    /// </summary>
    private const int TrianglesPerHanding = 8000;

    /// <summary>The share of the view's height, from the bottom, below which the sky is all horizon.</summary>
    public const float HorizonHeight = 0.6f;

    private readonly SurfaceShaders quick = new(DepthComparison.IsAvailable ? "COMPARED_SHADOWS" : "QUICK_SHADOWS");
    private readonly SurfaceShaders fine = new("SOFT_SHADOWS");
    private readonly Dictionary<Batch, (GpuMesh Mesh, int Version)> uploaded = [];
    private readonly ShadowMap shadows;
    private readonly QuadBatch quads;
    private Picture kept;

    public SceneRenderer(QuadBatch quads) =>
        (this.quads, shadows) = (quads, new ShadowMap(batch => uploaded[batch].Mesh));

    public static void BeginSolids()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullWhatGlCallsFront);
        Rlgl.DisableColorBlend();
    }

    /// <summary>
    /// Draws the view, unless the target is off screen and holds the very same picture already. A clear sky colour
    /// leaves the backdrop clear.
    /// </summary>
    public void Draw(Camera? camera, ViewTarget target)
    {
        var batches = Batcher.Collect();
        Upload(batches);
        if (camera is null || Sun.Current is not { } sun)
        {
            ForgetPicture();
            Clear(target);
            return;
        }

        if (Quality.Level > 0)
        {
            shadows.Update(sun, batches, mayTrail: !target.IsFine);
        }

        var picture = new Picture(
            target,
            camera.View * camera.Projection((float)target.Width / target.Height),
            (camera.SkyColor, camera.HorizonColor),
            (sun, sun.Node.Forward, shadows.Version),
            SurfacesOf(batches));
        if (picture != kept || target.Framebuffer == 0)
        {
            kept = picture;
            Clear(target);
            if (!target.LeavesSky)
            {
                DrawSky(camera, target);
            }

            DrawWorld(batches, camera, picture);
        }
    }

    /// <summary>To be called when a target is freed, since a new one may get its number.</summary>
    public void ForgetPicture() => kept = default;

    private static void Clear(ViewTarget target)
    {
        Rlgl.EnableFramebuffer(target.Framebuffer);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        Rlgl.ClearColor(0, 0, 0, target.Framebuffer == 0 ? byte.MaxValue : byte.MinValue);
        Rlgl.ClearScreenBuffers();
    }

    private static int SurfacesOf(List<Batch> batches)
    {
        var surfaces = 0;
        foreach (var batch in batches)
        {
            surfaces = HashCode.Combine(surfaces, batch, batch.Version);
        }

        return surfaces;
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

    private void DrawSky(Camera camera, ViewTarget target)
    {
        var white = Rlgl.GetTextureIdDefault();
        var (haze, horizon) = (camera.HorizonColor, target.Height * HorizonHeight);
        var low = Quad.Of(new Vector2(0, target.HiddenRows), new Vector2(target.Width, horizon));
        var high = Quad.Of(new Vector2(0, horizon), new Vector2(target.Width, target.Height));
        quads.Begin(target.Width, target.Height);
        quads.Add(white, low, default, haze, haze);
        quads.Add(white, high, default, haze, camera.SkyColor);
        quads.Flush(blends: false);
    }

    private void DrawWorld(List<Batch> batches, Camera camera, in Picture picture)
    {
        var target = picture.Target;
        var shaders = target.IsFine ? fine : quick;
        BeginSolids();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, target.HiddenRows, target.Width, target.Height - target.HiddenRows);
        shadows.Compare(shaders == quick && DepthComparison.IsAvailable);
        Rlgl.EnableTexture(shadows.Texture);
        SetView(shaders.Plain, camera, picture);
        SetView(shaders.CutOff, camera, picture);
        DrawSurfaces(batches, shaders, seeThrough: false);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawSurfaces(batches, shaders, seeThrough: true);
        Rlgl.EnableDepthMask();
        Rlgl.DisableScissorTest();
    }

    private void SetView(ShaderProgram shader, Camera camera, in Picture picture)
    {
        var sun = picture.Light.Sun;
        shader.Use();
        shader.Set("viewProjection", picture.ViewProjection);
        shader.Set("shadowProjection", Quality.Level > 0 ? shadows.Projection : Matrix4x4.Identity);
        shader.Set("shadow", new Vector4(ShadowMap.Side, Quality.Level > 0 ? 1 : 0, 0, 0));
        shader.Set("eye", new Vector4(camera.Node.Position, 1));
        shader.Set("sunDirection", new Vector4(sun.Node.Forward, 0));
        shader.Set("sunColor", sun.Color);
        shader.Set("skyFill", sun.SkyFill);
        shader.Set("groundFill", sun.GroundFill);
        shader.Set("haze", camera.HorizonColor);
    }

    private void DrawSurfaces(List<Batch> batches, SurfaceShaders shaders, bool seeThrough)
    {
        // The newest surfaces mostly cover the older, so drawing them first spares shading what is hidden.
        var unhanded = 0;
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var shading = batches[i].Shading;
            if (shading.IsSeeThrough == seeThrough)
            {
                var shader = shading.IsCutOff ? shaders.CutOff : shaders.Plain;
                shader.Use();
                shader.Set("recolouring", ColorGrading.MatrixOf(shading));
                shader.Set("surface", new Vector4(shading.Glow, shading.FillRate, shading.Color.A, 0));
                uploaded[batches[i]].Mesh.Draw();
                unhanded += batches[i].Indices.Length / 3;
                if (unhanded >= TrianglesPerHanding)
                {
                    SystemOpenGl.Flush();
                    unhanded = 0;
                }
            }
        }
    }

    /// <summary>Everything that a drawn view depends on.</summary>
    private readonly record struct Picture(
        ViewTarget Target,
        Matrix4x4 ViewProjection,
        (Color Top, Color Horizon) Sky,
        (Sun Sun, Vector3 Direction, int Shadows) Light,
        int Surfaces);

    /// <summary>Each is compiled when it is first used, which keeps it out of the launch.</summary>
    private sealed class SurfaceShaders(string shadowKind)
    {
        public ShaderProgram Plain => field ??= new ShaderProgram("surface", "surface", shadowKind);

        public ShaderProgram CutOff => field ??= new ShaderProgram("surface", "surface", shadowKind, "CUT_OFF");
    }
}
