using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>Draws whole frames, and pictures of a camera's view, with the window's OpenGL context.</summary>
internal sealed unsafe class Renderer
{
    /// <summary>A captured picture is drawn this much larger and scaled down, which smooths its edges.</summary>
    private const int CaptureOversampling = 2;

    private readonly QuadBatch quads = new();
    private readonly SceneRenderer scene;
    private readonly UiPainter ui;
    private RenderTexture2D unsmoothed;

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
    public int DrawFrame()
    {
        GpuMesh.DrawCalls = 0;
        if (Quality.Level > 0)
        {
            scene.Draw(Camera.Main, 0, Screen.Width, Screen.Height);
        }
        else
        {
            DrawUnsmoothed();
        }

        ui.Paint();
        return GpuMesh.DrawCalls;
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        var (largeWidth, largeHeight) = (width * CaptureOversampling, height * CaptureOversampling);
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

    /// <summary>The window's own buffer is multisampled, so the view without smoothing goes by way of another.</summary>
    private void DrawUnsmoothed()
    {
        if (unsmoothed.Texture.Width != Screen.Width || unsmoothed.Texture.Height != Screen.Height)
        {
            Raylib.UnloadRenderTexture(unsmoothed);
            unsmoothed = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        }

        scene.Draw(Camera.Main, unsmoothed.Id, Screen.Width, Screen.Height);
        Rlgl.DisableFramebuffer();
        Rlgl.ClearScreenBuffers();
        var whole = Quad.Of(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        quads.Begin(Screen.Width, Screen.Height);
        quads.Add(unsmoothed.Texture.Id, whole, Quad.Of(Vector2.Zero, Vector2.One), Color.White, Color.White);
        quads.Flush();
    }
}
