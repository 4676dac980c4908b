/*
 * Opens a mono float stream whose callback, Fill, pulls samples from the one shared Mixer, while
 * AudioSource.Output leads the game's sounds into that same Mixer. TryOpen is the way to create
 * it, since the audio device must be initialised before the stream is loaded. Focus changes pause
 * and resume the stream until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dwellora.Desktop.Audio;

/// <summary>Plays the <see cref="Mixer"/> through the system's sound device, and is silent in the background.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const uint BitsPerSample = 32;

    /// <summary>
    /// Static because Fill, called from native code, has no instance to reach it through.
    /// </summary>
    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream;

    private SoundDevice()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        AudioSource.Output = Mixer;
        GameLoop.FocusChanged += OnFocusChanged;
    }

    /// <summary>Null when there is no device; the game then plays silently.</summary>
    public static SoundDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        GameLoop.FocusChanged -= OnFocusChanged;
        AudioSource.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// With one 32-bit channel a sample is one float, so the count is also the span's length.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint samples) => Mixer.Mix(new Span<float>(buffer, (int)samples));

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            Raylib.ResumeAudioStream(stream);
        }
        else
        {
            Raylib.PauseAudioStream(stream);
        }
    }
}
