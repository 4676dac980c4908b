/*
 * Holds the clips of SoundBank to limits on length, loudness, edges and likeness. The names in
 * MusicNames split the bank in two: effects must die away before they end, while music must stay
 * steady and loop smoothly. Levels and fingerprints come from Ear, and the tests find their clips
 * by name through Clip.
 */
using Dwellora.Content.Sounds;
using Sorvane;

namespace Dwellora.Content.Tests.Sounds;

public sealed class SoundBankTests
{
    private const double Moment = 0.1;
    /// <summary>
    /// In decibels. It is the floor for an effect's loudest moment, and the music's ceiling lies 3
    /// below it, at -27, so changing it moves both.
    /// </summary>
    private const double QuietestEffect = -24;

    private static readonly string[] MusicNames = [nameof(SoundNames.MenuBG), nameof(SoundNames.GamePlayBG)];

    public static TheoryData<string> Clips => [.. SoundBank.All.Select(clip => clip.Name)];

    public static TheoryData<string> Effects => [.. SoundBank.All.Select(clip => clip.Name).Except(MusicNames)];

    public static TheoryData<string> Music => [.. MusicNames];

    [Fact]
    public void EverySoundNameHasItsClip()
    {
        Assert.All(Enum.GetValues<SoundNames>().Except([SoundNames.NONE]), name =>
            Assert.Same(Clip(name.ToString()), SoundBank.Clip(name)));
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void AClipIsAsLongAsDeclaredAndLeavesHeadroom(string name)
    {
        var clip = Clip(name);

        // The length in seconds times the rate need not be whole, so one sample of difference is
        // allowed.
        Assert.Equal(clip.Length * AudioClip.SampleRate, clip.Samples.Length, tolerance: 1f);
        // The lower bound catches a clip that is nearly silent; the average below catches a wave
        // shifted off zero.
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.1, 0.85);
        Assert.InRange(clip.Samples.Average(), -0.003, 0.003);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsLevelWithTheOthersAndDiesAwayBeforeItEnds(string name)
    {
        var samples = Clip(name).Samples;

        Assert.InRange(Ear.Levels(samples, Moment).Max(), QuietestEffect, -17);
        // A clip that starts or stops away from zero would click.
        Assert.All([.. samples[..2], .. samples[^50..]], sample => Assert.InRange(sample, -0.001, 0.001));
        // Pure silence has a level of negative infinity, the logarithm of 0, so the range is open
        // below.
        Assert.InRange(Ear.Levels(samples, 0.05).Last(), double.NegativeInfinity, -45);
    }

    [Fact]
    public void NoTwoClipsSoundAlike()
    {
        var prints = SoundBank.All.Select(clip => (clip.Name, Print: Ear.Fingerprint(clip.Samples))).ToList();

        // TakeWhile stops at the clip itself, so each pair is compared once: A, B, C give B-A, C-A
        // and C-B.
        var twins =
            from first in prints
            from second in prints.TakeWhile(other => other.Name != first.Name)
            let likeness = Ear.Likeness(first.Print, second.Print)
            where likeness > 0.85
            select $"{first.Name} and {second.Name}: {likeness}";

        Assert.Empty(twins);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicIsLongAndPlaysOnSteadilyBelowTheEffects(string name)
    {
        var clip = Clip(name);

        Assert.True(clip.Length >= 45);
        Assert.All(Ear.Levels(clip.Samples, 2), level => Assert.InRange(level, -40, QuietestEffect - 3));
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicIsAsSmoothAcrossItsSeamAsJustBeforeIt(string name)
    {
        var samples = Clip(name).Samples;

        // A click is a sharp bend in the wave, however small the step.
        static float SharpestBend(float[] wave) =>
            Enumerable.Range(0, wave.Length - 2).Max(i => Math.Abs(wave[i] - 2 * wave[i + 1] + wave[i + 2]));

        // The last two samples followed by the first two are what a loop plays at its seam. Both
        // bends within these four span it: 0, 0.1, 0.2 bends by 0, but 0, 0.1, 0 by 0.2. The
        // clip's last 400 samples set the measure.
        Assert.InRange(SharpestBend([.. samples[^2..], .. samples[..2]]), 0, 2 * SharpestBend(samples[^400..]));
    }

    /// <summary>
    /// Single throws on a missing name and also on a duplicate.
    /// </summary>
    private static AudioClip Clip(string name) => SoundBank.All.Single(clip => clip.Name == name);
}
