namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>A xorshift generator, so that a seed gives the same sound on every machine and runtime.</summary>
internal struct Dice(int seed)
{
    // The odd multiplier spreads neighbouring seeds apart; a state of zero would never change.
    private uint state = ((uint)seed * 0x9E3779B9) | 1;

    /// <summary>The next value within -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
