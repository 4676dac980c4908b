namespace Dwellora;

/// <summary>Marks the root of the prototype's UI.</summary>
public sealed class UI_Manager : Component;
