using System.Collections;

namespace Dwellora;

/// <summary>
/// The screen that covers a change of scene. Its bar holds short of full until the new scene is there.
/// </summary>
public sealed class Loading : Component
{
    private const float Full = 100;
    private const float FinishingSpeed = 200;

    public static string SceneName = "";

    public required Image loadingFill;

    /// <summary>Per cent a second.</summary>
    public float fillSpeed = 150;

    /// <summary>Per cent.</summary>
    public float targetFill = 80;

    public bool isSceneActive;
    public Animator? characterAnim;

    private float fillTimer;

    protected override void OnStart()
    {
        loadingFill.Fill = 0;
        Node.KeepAcrossScenes();
        CallAfter(1, LoadScene);
    }

    private void LoadScene()
    {
        SceneLoader.LoadAsync(SceneName);
        StartRoutine(WatchScene());
        StartRoutine(FillBar());
    }

    private IEnumerator WatchScene()
    {
        yield return Wait.Until(() => SceneLoader.ActiveSceneName == SceneName);
        (fillSpeed, targetFill) = (FinishingSpeed, Full);
    }

    private IEnumerator FillBar()
    {
        while (fillTimer < Full)
        {
            fillTimer = Maths.MoveTowards(fillTimer, targetFill, GameTime.Delta * fillSpeed);
            loadingFill.Fill = fillTimer / Full;
            yield return Wait.EndOfFrame;
        }

        FadeController.Instance.onFadeEnd = Node.Destroy;
        FadeController.Instance.SetFadeIn();
    }
}
