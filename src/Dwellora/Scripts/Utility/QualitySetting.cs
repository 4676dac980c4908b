namespace Dwellora;

/// <summary>Picks the quality level by the device's memory, and keeps the screen awake.</summary>
public sealed class QualitySetting : Component
{
    private const int HighQualityMemoryMb = 1800;

    protected override void OnWake() => Quality.Level = Device.MemoryMb >= HighQualityMemoryMb ? 1 : 0;

    protected override void OnStart() => Device.KeepsScreenAwake = true;
}
