namespace Dwellora;

/// <summary>Loads the gameplay scene behind a bar, for an intro that needs nothing else.</summary>
public sealed class SceneLoading : Component
{
    public required Image loadingBar;

    protected override void OnStart() => StartRoutine(GamePlayLoad.Run(loadingBar));
}
