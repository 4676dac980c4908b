namespace Dwellora;

/// <summary>One of the buyers who bid on finished houses, as the player meets them: a name and a face.</summary>
public sealed record Buyer(string name, Sprite portrait);
