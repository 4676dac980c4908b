namespace Dwellora.Engine.Scenes;

/// <summary>The build list, and the changes from one of its scenes to the next. Scenes change between frames.</summary>
public static class SceneLoader
{
    /// <summary>
    /// Frames that the old scene goes on for during a gradual load, so that its progress bar is seen.
    /// </summary>
    private const int GradualFrames = 30;

    private static readonly Queue<SceneLoad> Loads = new();

    /// <summary>The scenes by build index.</summary>
    public static List<Scene> BuildList { get; } = [];

    /// <summary>Empty until the first scene is loaded.</summary>
    public static string ActiveSceneName { get; private set; } = "";

    public static bool Contains(string name) => BuildList.Exists(scene => scene.Name == name);

    /// <summary>Changes to a scene at the start of the next frame.</summary>
    public static void Load(int buildIndex) => Begin(BuildList[buildIndex], frames: 1);

    /// <summary>Changes to a scene over some frames, during which the current one runs on.</summary>
    public static SceneLoad LoadAsync(int buildIndex) => Begin(BuildList[buildIndex], GradualFrames);

    /// <inheritdoc cref="LoadAsync(int)"/>
    public static SceneLoad LoadAsync(string name) => Begin(
        BuildList.Find(scene => scene.Name == name) ?? throw new ArgumentException($"No scene is named {name}."),
        GradualFrames);

    internal static void Advance()
    {
        if (!Loads.TryPeek(out var load))
        {
            return;
        }

        load.Advance();
        if (load.IsDone)
        {
            Loads.Dequeue();
            World.Unload();
            ActiveSceneName = load.Scene.Name;
            Guard.Run(load.Scene, static scene => World.AddTogether([.. scene.Build()]));
        }
    }

    private static SceneLoad Begin(Scene scene, int frames)
    {
        var load = new SceneLoad(scene, frames);
        Loads.Enqueue(load);
        return load;
    }
}
