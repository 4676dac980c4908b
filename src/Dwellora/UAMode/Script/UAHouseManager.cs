namespace Dwellora;

/// <summary>Marks the showcase's house.</summary>
public sealed class UAHouseManager : Component;
