namespace Dwellora;

/// <summary>
/// The fade that covers menu transitions. Its animation calls back when the screen is covered, and clear.
/// </summary>
public sealed class FadeController : Component
{
    public const string FadeInState = "FadeIn";

    public OnFadeEnd? onFadeEnd;
    public OnFadeEnd? onBecomeVisible;

    public delegate void OnFadeEnd();

    public static FadeController Instance { get; private set; } = null!;

    public void SetFadeIn() => Node.Require<Animator>().Play(FadeInState);

    public void OnFadeComplete() => onFadeEnd?.Invoke();

    public void OnBecomeVisible() => onBecomeVisible?.Invoke();

    protected override void OnWake() => Instance = Instance.OrNull() ?? this;
}
