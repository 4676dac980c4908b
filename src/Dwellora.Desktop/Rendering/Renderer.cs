using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>Draws whole frames, and pictures of a camera's view, with the window's OpenGL context.</summary>
internal sealed unsafe class Renderer
{
    /// <summary>An oversampled view is drawn this much larger and scaled down, which smooths its edges.</summary>
    private const int Oversampling = 2;

    /// <summary>A window of more pixels than this is sharp enough without oversampling.</summary>
    private const int MostOversampledPixels = 2_500_000;

    private readonly QuadBatch quads = new(new ShaderProgram("quad", "quad"));
    private readonly QuadBatch smoothingQuads = new(new ShaderProgram("quad", "smoothing"));
    private readonly SceneRenderer scene;
    private readonly UiPainter ui;
    private RenderTexture2D view;

    public Renderer()
    {
        (scene, ui) = (new SceneRenderer(quads), new UiPainter(quads));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Assets.UnloadingUnused += ui.Forget;
    }

    /// <summary>Reads back the frame that was just drawn, before it is shown.</summary>
    public static Texture ReadFrame() =>
        TakePixels(Rlgl.ReadScreenPixels(Screen.Width, Screen.Height), Screen.Width, Screen.Height);

    /// <summary>Draws the 3D view and the UI; returns the number of draw calls.</summary>
    /// <param name="mayOversample">Whether there is time to smooth edges the best way, rather than by a filter.</param>
    public int DrawFrame(bool mayOversample)
    {
        GpuMesh.DrawCalls = 0;
        if (Quality.Level == 0 || Camera.Main is null)
        {
            scene.Draw(Camera.Main, 0, Screen.Width, Screen.Height);
        }
        else if (mayOversample && Screen.Width * Screen.Height <= MostOversampledPixels)
        {
            DrawSmoothed(Oversampling, quads);
        }
        else
        {
            DrawSmoothed(1, smoothingQuads);
        }

        ui.Paint();
        return GpuMesh.DrawCalls;
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        var (largeWidth, largeHeight) = (width * Oversampling, height * Oversampling);
        var target = Raylib.LoadRenderTexture(largeWidth, largeHeight);
        scene.Draw(camera, target.Id, largeWidth, largeHeight);
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        var large = TakePixels((byte*)image.Data, largeWidth, largeHeight);
        return Sprite.FromTexture("Capture", large).Rasterise(width, height);
    }

    private static Texture TakePixels(byte* pixels, int width, int height)
    {
        var texture = new Texture(width, height, new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray());
        Raylib.MemFree(pixels);
        return texture;
    }

    private void DrawSmoothed(int scale, QuadBatch copier)
    {
        var (width, height) = (Screen.Width * scale, Screen.Height * scale);
        if (view.Texture.Width != width || view.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(view);
            view = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(view.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(view.Texture, TextureWrap.Clamp);
        }

        scene.Draw(Camera.Main, view.Id, width, height);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        var whole = Quad.Of(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        copier.Begin(Screen.Width, Screen.Height);
        copier.Add(view.Texture.Id, whole, Quad.Of(Vector2.Zero, Vector2.One), Color.White, Color.White);
        copier.Flush(blends: false);
    }
}
