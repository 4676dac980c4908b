namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>The modes that make a struck thing sound like what it is.</summary>
internal static class Bodies
{
    public static readonly Mode[] Timber =
        [new(1, 0.6, 1), new(1.58, 0.45, 0.8), new(2.43, 0.4, 0.6), new(3.87, 0.3, 0.4), new(5.9, 0.2, 0.3)];

    /// <summary>A wide, hollow sheet, whose modes lie close together.</summary>
    public static readonly Mode[] Panel =
    [
        new(1, 0.5, 1), new(1.34, 0.4, 0.9), new(1.79, 0.4, 0.8), new(2.31, 0.3, 0.7), new(3.12, 0.3, 0.5),
        new(4.47, 0.2, 0.4), new(6.2, 0.15, 0.3),
    ];

    public static readonly Mode[] Steel =
        [new(1, 0.5, 1), new(1.47, 0.35, 0.8), new(2.09, 0.25, 0.6), new(2.56, 0.15, 0.4)];

    public static readonly Mode[] Clay = [new(1, 0.6, 1), new(1.71, 0.4, 0.7), new(2.94, 0.25, 0.5)];

    // In glass and coins, two modes a hair apart beat against each other and shimmer.
    public static readonly Mode[] Glass =
        [new(1, 0.5, 1), new(1.006, 0.25, 1), new(2.32, 0.25, 0.6), new(4.25, 0.1, 0.3)];

    public static readonly Mode[] Coin =
        [new(1, 0.55, 1), new(1.011, 0.2, 0.9), new(1.73, 0.2, 0.6), new(2.33, 0.15, 0.4)];

    public static readonly Mode[] Marimba = [new(1, 0.85, 1), new(4, 0.22, 0.3), new(9.9, 0.05, 0.1)];

    public static readonly Mode[] Celesta =
        [new(1, 0.75, 1), new(2, 0.2, 0.7), new(3, 0.07, 0.4), new(5.4, 0.05, 0.12)];

    public static readonly Mode[] Harp =
        [new(1, 0.6, 1), new(2, 0.3, 0.7), new(3, 0.15, 0.45), new(4, 0.07, 0.3), new(5, 0.04, 0.2)];

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static readonly Mode[] BassString =
        [new(1, 0.65, 2.5), new(2, 0.35, 1.6), new(3, 0.14, 1), new(4, 0.06, 0.6)];

    /// <summary>Hardly decays: with a slow attack it is a held, gently beating tone.</summary>
    public static readonly Mode[] Reed =
        [new(1, 0.62, 12), new(1.005, 0.12, 12), new(2, 0.18, 8), new(3, 0.06, 6)];
}
