using Dwellora.Content.Sounds.Synthesis;

namespace Dwellora.Content.Sounds.Music;

/// <summary>Makes the voice of a note with a pitch and a written length.</summary>
internal delegate Voice Instrument(double hertz, double seconds);
