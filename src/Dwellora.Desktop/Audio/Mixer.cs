namespace Dwellora.Desktop.Audio;

/// <summary>
/// Adds up the sounding voices. The game starts and stops them; the sound device's thread reads the mix.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>Beyond this many, the oldest one-shot voice makes way.</summary>
    private const int MaxVoices = 24;

    /// <summary>The most that a voice's loudness changes by in one sample: about 6 ms from full to silent.</summary>
    private const float GainStep = 1f / 256;

    private readonly List<Voice> voices = [];

    public void Play(AudioSource source, AudioClip clip, bool loops)
    {
        if (!clip.IsRendered)
        {
            _ = Task.Run(() => clip.Samples);
        }

        lock (voices)
        {
            if (voices.Count >= MaxVoices && voices.Find(voice => !voice.Loops) is { } oldest)
            {
                voices.Remove(oldest);
            }

            voices.Add(new Voice(source, clip, loops) { Gain = source.IsMuted ? 0 : source.Volume });
        }
    }

    public void Stop(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    /// <summary>Writes the next samples. Loud passages are rounded off instead of clipping.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool loops)
    {
        private int position;

        public AudioSource Source => source;

        public bool Loops => loops;

        public float Gain { get; set; }

        public bool IsStopping { get; set; }

        /// <summary>False once it has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            if (!clip.IsRendered)
            {
                return !IsStopping;
            }

            var samples = clip.Samples;
            var wanted = IsStopping || source.IsMuted ? 0 : source.Volume;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                Gain = Maths.MoveTowards(Gain, wanted, GainStep);
                output[i] += samples[position] * Gain;
                position = loops ? (position + 1) % samples.Length : position + 1;
            }

            return position < samples.Length && !(IsStopping && Gain == 0);
        }
    }
}
