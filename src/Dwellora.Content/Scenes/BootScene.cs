namespace Dwellora.Content.Scenes;

/// <summary>The first scene, which shows the splash while the services start.</summary>
public static class BootScene
{
    public static IEnumerable<Node> Build()
    {
        SceneLoader.LoadAsync(1);
        return [new Splash("Splash", Sorting.Hud).Root];
    }
}
