/*
 * Plays tiny clips of known samples on a Mixer and compares the output sample by sample. Each call
 * of Mix takes the next stretch of sound, so playback carries on from one call to the next.
 * Rendered supplies clips that are ready at once; one test uses a clip whose rendering it holds
 * back.
 */
using Dwellora.Desktop.Audio;

namespace Dwellora.Desktop.Tests.Audio;

public class MixerTests
{
    private const float Level = 0.1f;

    private readonly Mixer mixer = new();
    private readonly AudioSource source = new();

    [Fact]
    public void ALoopRunsOnWithoutASeamAndAOneShotEnds()
    {
        mixer.Play(source, Rendered(0.01f, 0.02f, 0.03f), loops: true);
        mixer.Play(source, Rendered(0.04f), loops: false);

        float[] heard = [.. Mix(2), .. Mix(5)];

        // In hundredths: the one-shot's 4 adds to the loop's 1 and then is over, while the loop
        // wraps after 3, also across the border between the two calls.
        Assert.Equal([5, 2, 3, 1, 2, 3, 1], heard.Select(sample => MathF.Round(sample * 100)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SilenceComesWithoutAClickAndOnlyAMutedSourceComesBack(bool isMuted)
    {
        mixer.Play(source, Rendered(Level), loops: true);
        source.IsMuted = isMuted;
        if (!isMuted)
        {
            mixer.Stop(source);
        }

        var fade = Mix(1000);
        Assert.Equal(Level, fade[0], 0.002);
        // The level may only fall, by at most 0.001 a sample, so fading from 0.1 takes 100 samples
        // or more.
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, Level / 100));
        Assert.Equal(0, fade[^1]);

        source.IsMuted = false;
        // A muted loop goes on once unmuted, whereas a stopped one stays silent.
        Assert.Equal(isMuted ? Level : 0, Mix(1000)[^1], 0.002);
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorEndsTheMusic()
    {
        mixer.Play(source, Rendered(Level), loops: true);
        for (var i = 0; i < 100; i++)
        {
            mixer.Play(source, Rendered(1), loops: false);
        }

        var heard = Mix(2);

        Assert.InRange(heard[0], 0.9f, 1);
        // The one-shots last one sample, so the second holds the loop alone, at its full level:
        // the flood has neither displaced it nor left it turned down.
        Assert.Equal(Level, heard[1], 0.002);
    }

    [Fact]
    public void AClipStillBeingRenderedHoldsNothingUpAndThenPlaysFromItsStart()
    {
        using var mayFinish = new ManualResetEventSlim();
        var patience = TimeSpan.FromSeconds(30);
        var clip = new AudioClip("Slow", 1, () => mayFinish.Wait(patience) ? [Level, 0] : []);

        mixer.Play(source, clip, loops: false);
        // The rendering is still blocked here, so Mix has to return silence instead of waiting for
        // it.
        Assert.Equal([0, 0], Mix(2));

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsRendered, patience));
        // The silent samples did not count as playing time; otherwise this short clip would be
        // over by now.
        Assert.Equal(Level, Mix(1)[0], 0.002);
    }

    private static AudioClip Rendered(params float[] samples)
    {
        var clip = new AudioClip("Test", (float)samples.Length / AudioClip.SampleRate, () => samples);
        // Reading the samples renders the clip now, so that the mixer can play it from the first
        // sample.
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }
}
