namespace Dwellora;

/// <summary>Plays a clip each time it begins to run.</summary>
public sealed class PlaySoundOnEnable : Component
{
    public bool skipFirstTime;
    public required AudioClip sfx;

    protected override void OnEnable()
    {
        if (skipFirstTime)
        {
            skipFirstTime = false;
            return;
        }

        SoundManager.Instance.PlaySoundEffect(sfx);
    }
}
