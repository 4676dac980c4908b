namespace Dwellora;

/// <summary>Marks a panel as the one for offline income.</summary>
public sealed class OfflineIncomePopup : Component;
