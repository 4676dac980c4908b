namespace Dwellora;

/// <summary>One of the panels that take turns in the bottom sheet.</summary>
public abstract class SlidingPanel : Component
{
    public const string ShowState = "ShowActivity";
    public const string HideState = "HideActivity";

    public required Animator anim;

    public virtual void ShowPanel()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ActivityScrollerShow);
        Node.IsActive = true;
        anim.Play(ShowState);
    }

    public void HidePanel() => anim.Play(HideState);
}
