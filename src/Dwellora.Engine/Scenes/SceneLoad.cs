namespace Dwellora.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly Scene scene;
    private readonly int frames;
    private int framesPassed;

    internal SceneLoad(Scene scene, int frames) => (this.scene, this.frames) = (scene, frames);

    /// <summary>From 0 to 1.</summary>
    public float Progress => (float)framesPassed / frames;

    /// <summary>Whether the scene has replaced the one before it.</summary>
    public bool IsDone => framesPassed == frames;

    internal Scene Scene => scene;

    internal void Advance() => framesPassed++;
}
