namespace ZQCore;

/// <summary>
/// Asks for the player's privacy consent and remembers it. Each answer is null for success, on any thread.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool HasLoadedForm { get; }

    bool CanRequestAds { get; }

    bool PausesAppInBackground { get; set; }

    /// <param name="isUnderAge">Whether the player is known to be under the age of consent.</param>
    /// <param name="testDevices">Devices that are treated as lying in the consent area.</param>
    /// <param name="answer">Called when the status is known.</param>
    void UpdateInformation(bool isUnderAge, IReadOnlyList<string> testDevices, Action<ServiceError?> answer);

    void LoadForm(Action<ServiceError?> answer);

    void ShowFormIfRequired(Action<ServiceError?> dismissed);

    void ShowPrivacyOptions(Action<ServiceError?> dismissed);
}
