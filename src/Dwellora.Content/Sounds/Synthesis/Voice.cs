namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>One ingredient of a sound: a note, a knock, a rush of air.</summary>
/// <param name="Seconds">Its length.</param>
/// <param name="Envelope">How it comes and goes.</param>
internal abstract record Voice(double Seconds, Envelope Envelope)
{
    /// <summary>Writes the voice at about full scale, without its envelope, into silent samples.</summary>
    /// <param name="samples">As many as the voice is long.</param>
    /// <param name="dice">The source of any randomness.</param>
    public abstract void Render(Span<float> samples, ref Dice dice);
}
