namespace Dwellora;

/// <summary>What an offer is paid with.</summary>
public enum LockType
{
    Free,
    Video,
    Cash,
    Gem,
}
