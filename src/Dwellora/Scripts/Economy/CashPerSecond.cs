namespace Dwellora;

/// <summary>Marks the object that shows the income per second.</summary>
public sealed class CashPerSecond : Component;
