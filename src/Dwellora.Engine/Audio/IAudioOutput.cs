namespace Dwellora.Engine.Audio;

/// <summary>The host's loudspeaker. Called on the main thread.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice that follows the source's volume and mute switch while it sounds.</summary>
    void Play(AudioSource source, AudioClip clip, bool loops);

    /// <summary>Ends every voice of a source.</summary>
    void Stop(AudioSource source);
}
