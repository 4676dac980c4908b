namespace Dwellora;

/// <summary>Marks the button that was to unlock every house.</summary>
public sealed class UnLockAllHouses : Component;
