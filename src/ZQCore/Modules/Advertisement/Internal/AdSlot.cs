namespace ZQCore;

/// <summary>
/// A provider's state for one ad format. The network's thread writes it and the main thread reads it.
/// </summary>
public sealed class AdSlot
{
    /// <summary>Load requests since the format last loaded.</summary>
    public volatile int retryAttempts;

    /// <summary>Whether a load is in flight.</summary>
    public volatile bool isRequested;

    /// <summary>For a view: whether it is loaded.</summary>
    public volatile bool isLoaded;

    /// <summary>For a view: whether it is wanted on screen.</summary>
    public volatile bool canShow;
}
