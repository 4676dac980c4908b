namespace Dwellora;

/// <summary>The offer under which every build step costs 30 % less.</summary>
public sealed class FreeClickUpgrade() : BoosterOffer("Click30Off", "FreeClickPlay", "30% Off")
{
    /// <summary>The share that is added to a price.</summary>
    public const float PriceChange = -0.3f;

    public static FreeClickUpgrade? Instance { get; private set; }

    public static bool IsOn => Instance is { isActive: true };

    protected override void OnWake() => Instance = this;
}
