namespace ZQCore;

/// <summary>
/// The ad-mediation network. It is called on the main thread, and raises its events on a thread of its own.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Whether the start succeeded; null when the network sent no configuration at all.</summary>
    event Action<bool?>? StartFinished;

    event Action<AdNotice>? Noticed;

    bool DeliversOnMainThread { get; set; }

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    void Start();

    void SetExtraParameter(string key, string value);

    /// <summary>Loads a full-screen ad.</summary>
    void Load(ZQAdType format, string unit);

    bool IsReady(ZQAdType format, string unit);

    /// <summary>Shows a loaded full-screen ad, or a view that was created.</summary>
    void Show(ZQAdType format, string unit);

    /// <summary>Makes a banner or a medium rectangle, hidden, and loads it.</summary>
    void CreateView(ZQAdType format, string unit, AdViewOptions options);

    void HideView(ZQAdType format, string unit);

    void DestroyView(ZQAdType format, string unit);
}
