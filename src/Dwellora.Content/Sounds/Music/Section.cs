namespace Dwellora.Content.Sounds.Music;

/// <summary>Phrases that share an arrangement.</summary>
/// <param name="Lead">Who plays the melody.</param>
/// <param name="LeadGain">How loud.</param>
/// <param name="Backing">The accompaniment.</param>
/// <param name="Phrases">In order.</param>
internal sealed record Section(Instrument Lead, double LeadGain, Figure[] Backing, params Phrase[] Phrases);
