using System.Collections;

namespace Dwellora;

/// <summary>The load of the gameplay scene behind a progress bar.</summary>
public static class GamePlayLoad
{
    public const string SceneName = "GamePlay";

    internal static IEnumerator Run(Image bar, Action<float>? report = null)
    {
        for (var load = SceneLoader.LoadAsync(SceneName); !load.IsDone;)
        {
            bar.Fill = load.Progress;
            report?.Invoke(load.Progress);
            yield return Wait.NextFrame;
        }
    }
}
