namespace Dwellora.Desktop.Rendering;

/// <summary>Puts a 3D view that was drawn without its sky on the screen, in front of the camera's sky.</summary>
internal sealed class ViewCopier(ShaderProgram shader)
{
    private readonly QuadBatch quads = new(shader);

    public void Copy(uint view, in Quad screen, Rect clip, Camera camera)
    {
        shader.Use();
        shader.Set("skyTop", Premultiplied(camera.SkyColor));
        shader.Set("skyHorizon", Premultiplied(camera.HorizonColor));
        shader.Set("sky", new Vector4(SceneRenderer.HorizonHeight, 0, 0, 0));
        quads.Begin((int)screen.C.X, (int)screen.C.Y);
        quads.Clip = clip;
        quads.Add(view, screen, Quad.Of(Vector2.Zero, Vector2.One), Color.White, Color.White);
        quads.Flush(blends: false);
    }

    private static Vector4 Premultiplied(Color color) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
}
