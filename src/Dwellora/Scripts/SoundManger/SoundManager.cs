/*
 * Plays listed clips on four sources, looked up by name through Find, and keeps those sources in
 * step with the switches in UserPrefs. The first instance to wake survives scene changes and
 * serves callers through Instance; OnStart then builds the name index that lookups need. Effects
 * are refused while the sound switch is off, whereas music is started muted so that it can be
 * heard later. For ads, one pair of methods only remembers and restores the switches, and another
 * hands the whole pause to AdPause.
 */
using System.Collections;
using Dwellora;

namespace Sorvane;

/// <summary>
/// The one audio player: music, effects, a popup channel and a loop channel, under the player's switches.
/// </summary>
public sealed class SoundManager : Component
{
    public required AudioSource backgroundMusic;
    public required AudioSource soundEffect;
    public required AudioSource popupSounds;
    public required AudioSource loopingSounds;
    public List<SoundClip> clips = [];

    /// <summary>
    /// Runs parallel to clips, index for index. It is filled once in OnStart, so lookups find
    /// nothing before then, and clips must not be reordered afterwards.
    /// </summary>
    private List<string> audioClipsNames = [];
    private bool soundPreviousStatus;
    private bool musicPreviousStatus;
    private bool isAdDisplayed;

    public static SoundManager Instance { get; private set; } = null!;

    /// <summary>
    /// Created on first use, because a field initializer cannot refer to this.
    /// </summary>
    private AdPause AdPause => field ??= new AdPause(this);

    /// <summary>A looping effect is ignored while another loop plays.</summary>
    public void PlaySoundEffect(SoundNames clipName) => PlaySoundEffect(clipName, isPopup: false);

    public void PlaySoundEffect(SoundNames clipName, bool isPopup)
    {
        if (!UserPrefs.isSound || Find(clipName) is not { } sound)
        {
            return;
        }

        switch (sound.type, isPopup)
        {
            case (SoundType.OneShot, false):
                soundEffect.PlayOnce(sound.clip);
                break;
            case (SoundType.OneShot, true):
                PlaySoundEffect(sound.clip);
                break;
            // With a loop already playing, no case matches and the call does nothing.
            case (SoundType.Loop, false) when !loopingSounds.IsPlaying:
                loopingSounds.Clip = sound.clip;
                loopingSounds.Play();
                break;
            case (SoundType.Loop, true):
                (popupSounds.Clip, popupSounds.Loops) = (sound.clip, true);
                popupSounds.Play();
                break;
        }
    }

    /// <summary>
    /// The sound switch is read when the delay ends, not when the call is made.
    /// </summary>
    public void PlaySoundEffect(SoundNames clipName, bool isPopup, float delay) =>
        StartRoutine(PlayAfter(clipName, isPopup, delay));

    public void PlaySoundEffect(SoundNames clipName, float delay) => PlaySoundEffect(clipName, false, delay);

    /// <summary>Plays a clip once on the popup channel, ending a loop there.</summary>
    public void PlaySoundEffect(AudioClip clip)
    {
        if (!UserPrefs.isSound)
        {
            return;
        }

        // Loops is still set if a looping popup sound came before; it is cleared and stopped so
        // that it does not run on under the new clip.
        if (popupSounds.Loops)
        {
            popupSounds.Loops = false;
            popupSounds.Stop();
        }

        popupSounds.PlayOnce(clip);
    }

    public void PlayBGMusic(SoundNames clipName)
    {
        if (GetAudioClip(clipName) is { } clip)
        {
            PlayBGMusic(clip);
        }
    }

    public void PlayBGMusic(AudioClip clip)
    {
        (backgroundMusic.IsMuted, backgroundMusic.Clip) = (!UserPrefs.isMusic, clip);
        backgroundMusic.Play();
    }

    public AudioClip? GetAudioClip(SoundNames clipName) => Find(clipName)?.clip;

    /// <summary>
    /// Only mutes, so the track keeps its place, unlike Silence, which also stops its sources.
    /// </summary>
    public void MuteMusic() => backgroundMusic.IsMuted = true;

    public void UnMuteMusic()
    {
        backgroundMusic.IsMuted = false;
        // The music may have been stopped by Silence, in which case unmuting alone would leave it
        // quiet.
        if (!backgroundMusic.IsPlaying)
        {
            backgroundMusic.Play();
        }
    }

    public void MuteSound() => Silence(soundEffect, popupSounds, loopingSounds);

    /// <summary>
    /// Lifts the mute only. A loop that MuteSound stopped stays stopped until it is requested
    /// again.
    /// </summary>
    public void UnMuteSound() => soundEffect.IsMuted = popupSounds.IsMuted = loopingSounds.IsMuted = false;

    /// <summary>Mutes or unmutes the music and the effects as the player's two switches now stand.</summary>
    public void FollowSwitches()
    {
        (UserPrefs.isMusic ? UnMuteMusic : (Action)MuteMusic)();
        (UserPrefs.isSound ? UnMuteSound : (Action)MuteSound)();
    }

    public void MuteSoundAndMusicOtherThanPopup() => Silence(backgroundMusic, soundEffect, loopingSounds);

    public void UnmuteSoundAndMusicOtherThanPopup()
    {
        if (UserPrefs.isMusic && backgroundMusic.IsMuted)
        {
            UnMuteMusic();
        }

        if (UserPrefs.isSound)
        {
            soundEffect.IsMuted = loopingSounds.IsMuted = false;
        }
    }

    public void StopLoopingSound() => loopingSounds.Stop();

    public void OnAdDisplay() =>
        (isAdDisplayed, soundPreviousStatus, musicPreviousStatus) = (true, UserPrefs.isSound, UserPrefs.isMusic);

    /// <summary>
    /// The flag lets one display be undone once; a close without a display leaves the switches
    /// alone. The sources themselves change when FollowSwitches next runs.
    /// </summary>
    public void OnAdClose()
    {
        if (isAdDisplayed)
        {
            (isAdDisplayed, UserPrefs.isSound, UserPrefs.isMusic) = (false, soundPreviousStatus, musicPreviousStatus);
        }
    }

    public void OnAdIsShowing() => AdPause.Begin();

    public void OnAdIsClose() => AdPause.End();

    protected override void OnWake()
    {
        // A later copy, such as one from a reloaded scene, removes its own node and leaves
        // Instance on the first.
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        audioClipsNames = clips.ConvertAll(sound => sound.name.ToString());
        FollowSwitches();
    }

    private static void Silence(params ReadOnlySpan<AudioSource> sources)
    {
        foreach (var source in sources)
        {
            source.IsMuted = true;
            source.Stop();
        }
    }

    /// <summary>
    /// IndexOf gives the first match, so of two entries with one name the earlier plays; -1 for an
    /// unknown name becomes null.
    /// </summary>
    private SoundClip? Find(SoundNames clipName) =>
        audioClipsNames.IndexOf(clipName.ToString()) is >= 0 and var index ? clips[index] : null;

    private IEnumerator PlayAfter(SoundNames clipName, bool isPopup, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySoundEffect(clipName, isPopup);
    }
}
