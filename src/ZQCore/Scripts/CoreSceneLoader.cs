namespace ZQCore;

/// <summary>Loads the game's first scene when the SDK's start has finished.</summary>
public sealed class CoreSceneLoader : Component
{
    private const int FirstGameScene = 1;

    public void LoadScene()
    {
        PluginsInitializer.UnsubscribeOnInitFinishedEvent(LoadScene);
        ZQCoreLog.Log(nameof(CoreSceneLoader), "LoadGame");
        SceneLoader.LoadAsync(FirstGameScene);
    }

    protected override void OnStart() => PluginsInitializer.SubscribeOnInitFinishedEvent(LoadScene);
}
