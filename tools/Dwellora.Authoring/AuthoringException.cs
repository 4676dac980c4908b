namespace Dwellora.Authoring;

/// <summary>A request that cannot be carried out, worded for the author who made it.</summary>
public sealed class AuthoringException(string message) : Exception(message);
