/*
 * Ties two buttons to the switches in UserPrefs. Both toggles and OnEnable end in
 * CheckInitialSoundData, which redraws the icons and has SoundManager apply the switches to its
 * sources.
 */
using Dwellora;

namespace Sorvane;

/// <summary>A music button and a sound button that flip the switches for this run, without storing them.</summary>
public sealed class AudioManager : Component
{
    public required Sprite musicOff;
    public required Sprite musicOn;
    public required Sprite soundOff;
    public required Sprite soundOn;
    public required Node musicButton;
    public required Node soundButton;

    public void CheckInitialSoundData()
    {
        musicButton.Require<Image>().Sprite = UserPrefs.isMusic ? musicOn : musicOff;
        soundButton.Require<Image>().Sprite = UserPrefs.isSound ? soundOn : soundOff;
        // SoundManager.Instance is set in that component's OnWake, so it has to be awake before
        // this one is enabled.
        SoundManager.Instance.FollowSwitches();
    }

    public void ToggleMusic()
    {
        UserPrefs.isMusic = !UserPrefs.isMusic;
        CheckInitialSoundData();
    }

    public void ToggleSound()
    {
        UserPrefs.isSound = !UserPrefs.isSound;
        CheckInitialSoundData();
    }

    protected override void OnEnable() => CheckInitialSoundData();
}
