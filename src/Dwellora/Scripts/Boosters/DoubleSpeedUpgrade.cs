namespace Dwellora;

/// <summary>The offer under which building runs twice as fast and each tap builds two steps.</summary>
public sealed class DoubleSpeedUpgrade() : BoosterOffer("DoubleSpeedPlay", "DoubleSpeed", "2x Build Speed Activated")
{
    private const int DoubleSpeed = 2;

    public static DoubleSpeedUpgrade? Instance { get; private set; }

    public static bool IsOn => Instance is { isActive: true };

    protected override void OnWake() => Instance = this;

    protected override void OnRunningChanged() => HouseUpgrades.SetBuildSpeed(isActive ? DoubleSpeed : 1);
}
