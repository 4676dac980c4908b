namespace Dwellora.Engine.Audio;

/// <summary>A channel of sound. It keeps its own time, so it behaves the same with or without a loudspeaker.</summary>
public sealed class AudioSource : Component
{
    private double soundsUntil;
    private bool isLooping;

    /// <summary>Raised for every sound started, heard or not.</summary>
    public static event Action<AudioSource, AudioClip>? Played;

    /// <summary>Set by a host that has a sound device.</summary>
    public static IAudioOutput? Output { get; set; }

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on in silence.</summary>
    public bool IsMuted { get; set; }

    public bool IsPlaying => isLooping || GameTime.RealNow < soundsUntil;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was sounding.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Begin(Clip, Loops);
        }
    }

    /// <summary>Plays a clip once, over whatever is sounding.</summary>
    public void PlayOnce(AudioClip clip) => Begin(clip, loops: false);

    public void Stop()
    {
        (soundsUntil, isLooping) = (0, false);
        Output?.Stop(this);
    }

    protected override void OnDisable() => Stop();

    private void Begin(AudioClip clip, bool loops)
    {
        isLooping |= loops;
        soundsUntil = Math.Max(soundsUntil, GameTime.RealNow + clip.Length);
        Output?.Play(this, clip, loops);
        Played?.Invoke(this, clip);
    }
}
