namespace ZQCore;

/// <summary>A social network's measure of how often the app is opened.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Calls back when it has tried, whether or not it succeeded.</summary>
    void Initialize(Action completed);

    void ActivateApp();
}
