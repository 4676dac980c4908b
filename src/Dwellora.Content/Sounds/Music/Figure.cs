namespace Dwellora.Content.Sounds.Music;

/// <summary>What one instrument of the accompaniment plays in every bar.</summary>
/// <param name="Instrument">Who plays.</param>
/// <param name="Gain">How loud.</param>
/// <param name="Bar">A bar of symbols for <see cref="Chord.Tone"/>; those written together are strummed.</param>
internal sealed record Figure(Instrument Instrument, double Gain, string Bar);
