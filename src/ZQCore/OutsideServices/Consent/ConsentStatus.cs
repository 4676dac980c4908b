namespace ZQCore;

/// <summary>What the consent service knows of the player. Someone who declined stays Required.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
