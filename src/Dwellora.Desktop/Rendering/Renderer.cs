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
    private readonly ViewCopier plainCopy = new(new ShaderProgram("quad", "view"));
    private readonly ViewCopier smoothingCopy = new(new ShaderProgram("quad", "view", "SMOOTHING"));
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
    /// <param name="isFine">Whether there is time to smooth edges and shadows the best way, or the quickest.</param>
    public int DrawFrame(bool isFine)
    {
        GpuMesh.DrawCalls = 0;
        var hiddenRows = (int)(ViewCover.CoveredHeight * Screen.PixelsPerUnit);
        var window = new ViewTarget(0, Screen.Width, Screen.Height, isFine, hiddenRows);
        if (Quality.Level == 0 || Camera.Main is null)
        {
            scene.Draw(Camera.Main, window with { IsFine = false });
        }
        else if (isFine && Screen.Width * Screen.Height <= MostOversampledPixels)
        {
            DrawSmoothed(window, Oversampling, plainCopy);
        }
        else
        {
            DrawSmoothed(window, 1, smoothingCopy);
        }

        ui.Paint();
        return GpuMesh.DrawCalls;
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        var (largeWidth, largeHeight) = (width * Oversampling, height * Oversampling);
        var target = Raylib.LoadRenderTexture(largeWidth, largeHeight);
        scene.Draw(camera, new ViewTarget(target.Id, largeWidth, largeHeight, IsFine: true));
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Free(target);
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

    private void Free(RenderTexture2D target)
    {
        Raylib.UnloadRenderTexture(target);
        scene.ForgetPicture();
    }

    private void DrawSmoothed(ViewTarget window, int scale, ViewCopier copier)
    {
        var (width, height) = (Screen.Width * scale, Screen.Height * scale);
        if (view.Texture.Width != width || view.Texture.Height != height)
        {
            Free(view);
            view = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(view.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(view.Texture, TextureWrap.Clamp);
        }

        var camera = Camera.Main!;
        var hiddenRows = window.HiddenRows * scale;
        scene.Draw(camera, new ViewTarget(view.Id, width, height, window.IsFine, hiddenRows, LeavesSky: true));
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        var whole = Quad.Of(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        copier.Copy(view.Texture.Id, whole, Rect.Between(new Vector2(0, window.HiddenRows), whole.C), camera);

        // Software GL copies the view on its other threads while this one lays out the UI.
        SystemOpenGl.Flush();
    }
}
