using Dwellora.Content.Sounds.Synthesis;
using static Dwellora.Content.Sounds.Synthesis.Bodies;

namespace Dwellora.Content.Sounds.Effects;

/// <summary>The small actions that several effects are made of. Times are in seconds.</summary>
internal static class Gestures
{
    /// <summary>Two things meeting: the crack of the contact and the ring of the body.</summary>
    public static Track Knock(this Track track, double at, Mode[] body, double hertz, double ring, double gain = 1) =>
        track
            .Add(at, new Strike(body, hertz, ring), gain)
            .Add(at, Noise.Burst(Math.Min(hertz * 5, 3500), 0.03), 0.4 * gain);

    /// <summary>A hammer on a nail in timber of the given pitch.</summary>
    public static Track Hammer(this Track track, double at, double hertz, double gain = 1) =>
        track
            .Knock(at, Timber, hertz, 0.17, gain)
            .Add(at, new Strike(Steel, 1500 + 2 * hertz, 0.08), 0.35 * gain)
            .Thud(at, hertz / 2, 0.35 * gain);

    /// <summary>The weight of something being set down.</summary>
    public static Track Thud(this Track track, double at, double hertz, double gain = 1) =>
        track.Add(at, new Glide(hertz, hertz * 0.55, 0.11), gain);

    /// <summary>Notes such as "C5 E5 G5", one every step; a step of 0 makes a chord.</summary>
    public static Track Notes(
        this Track track, double at, double step, Mode[] body, string notes, double ring, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            track.Add(at + index * step, new Strike(body, Pitch.Hertz(note), ring), gain);
        }

        return track;
    }

    /// <summary>A loose handful of a voice; each is made from a random factor for its pitch.</summary>
    public static Track Scatter(
        this Track track, double at, double step, int count, Func<double, Voice> voice, double gain)
    {
        for (var i = 0; i < count; i++)
        {
            track.Add(at + step * track.Vary(0.35), voice(track.Vary(0.25)), gain * track.Vary(0.4));
            at += step;
        }

        return track;
    }

    /// <summary>The little bubbles that make a noise sound wet.</summary>
    public static Track Bubbles(this Track track, double at, int count, double hertz, double gain) =>
        track.Scatter(at, 0.045, count, pitch => new Glide(hertz * pitch, hertz * pitch * 1.7, 0.04), gain);

    /// <summary>A flap clacking over the pegs of a wheel that coasts to rest.</summary>
    public static Track Ratchet(this Track track, double seconds, int pegs)
    {
        // The wheel stops just past the last peg.
        var distance = pegs - 1 + 0.1;
        for (var peg = 0; peg < pegs; peg++)
        {
            // Under steady friction the speed goes with the root of the distance left.
            var speed = Math.Sqrt(1 - peg / distance);
            var hertz = (620 + 260 * speed) * track.Vary(0.03);
            track.Knock(seconds * (1 - speed), Timber, hertz, 0.08, 1 - 0.4 * speed);
        }

        return track;
    }
}
