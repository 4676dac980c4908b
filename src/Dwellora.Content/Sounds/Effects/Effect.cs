using Dwellora.Content.Sounds.Synthesis;

namespace Dwellora.Content.Sounds.Effects;

/// <summary>A short sound. All effects are played in the same small room and at the same loudness.</summary>
/// <param name="seconds">Its length, echoes included.</param>
/// <param name="compose">Adds its voices to an empty track.</param>
internal sealed class Effect(double seconds, Action<Track> compose) : Recipe
{
    private const double Decibels = -19;
    private const double RoomSeconds = 0.4;
    private const float RoomWetness = 0.22f;

    private static readonly Envelope Edges = new(0.001, 0.05);

    public override double Seconds => seconds;

    protected override float[] Render()
    {
        var track = new Track(seconds, loops: false);
        compose(track);
        new Room(RoomSeconds, RoomWetness).Apply(track.Samples);
        Edges.Apply(track.Samples);
        Loudness.Match(track.Samples, Decibels);
        return track.Samples;
    }
}
