/*
 * Decides whether the player must be asked for consent, asks, and keeps the answer for later runs.
 * The constructor reads the saved answer, but Status stays Unknown until UpdateInformation has
 * succeeded once. ShowFormIfRequired and ShowPrivacyOptions both go through Ask, which shows the
 * form, remembers the choice and then tells the caller. CanRequestAds follows from Status alone.
 */
using System.Text;

namespace ZQCore.LocalServices.Consent;

/// <summary>
/// Asks with a form of its own, and remembers the answer in a file. Declining leaves consent required.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    private const string Accepted = "accepted";
    private const string Declined = "declined";

    private readonly bool isRequired;
    private readonly string path;
    private readonly Widgets widgets;
    /// <summary>
    /// Null when nothing has been read or given. Text other than the two known answers counts as no
    /// answer: Status is Required, and the form is shown.
    /// </summary>
    private string? answer;
    private bool isInformed;

    internal LocalConsentService(bool isRequired, string path, Widgets widgets)
    {
        (this.isRequired, this.path, this.widgets) = (isRequired, path, widgets);
        try
        {
            answer = File.Exists(path) ? BoundedFile.ReadAllText(path, BoundedFile.SmallFileBytes).Trim() : null;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"{path} cannot be read, so consent is asked for again. ({exception.Message})");
        }
    }

    /// <summary>Whether requests for the status go unanswered, as they do when a server hangs.</summary>
    public bool Hangs { get; set; }

    /// <summary>
    /// The order matters: a saved acceptance counts for nothing before the information has arrived,
    /// and where consent is not required even a refusal gives NotRequired.
    /// </summary>
    public ConsentStatus Status => !isInformed ? ConsentStatus.Unknown
        : !isRequired ? ConsentStatus.NotRequired
        : answer == Accepted ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool HasLoadedForm { get; private set; }

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool PausesAppInBackground { get; set; }

    private static ServiceError? Outage =>
        Device.IsNetworkReachable ? null : new ServiceError(2, "The device is offline.");

    public void UpdateInformation(bool isUnderAge, IReadOnlyList<string> testDevices, Action<ServiceError?> answer)
    {
        if (!Hangs)
        {
            // A refusal must hold offline too, where an error would count as being outside the consent area.
            var error = this.answer == Declined ? null : Outage;
            // Once informed, the service stays so: a later failure is reported, but does not set
            // Status back to Unknown.
            isInformed |= error is null;
            answer(error);
        }
    }

    public void LoadForm(Action<ServiceError?> answer)
    {
        HasLoadedForm = Outage is null;
        answer(Outage);
    }

    public void ShowFormIfRequired(Action<ServiceError?> dismissed)
    {
        // A refusal also leaves Status at Required, so it is tested separately; otherwise the
        // player would be asked again each time.
        if (Status == ConsentStatus.Required && answer != Declined)
        {
            Ask("Your Privacy", "Accept", "Decline", dismissed);
        }
        else
        {
            dismissed(null);
        }
    }

    /// <summary>
    /// Asks whatever the status or the earlier answer, which lets a player who declined accept
    /// later, and the reverse.
    /// </summary>
    public void ShowPrivacyOptions(Action<ServiceError?> dismissed) =>
        Ask("Privacy Options", "Accept", "Withdraw Consent", dismissed);

    private void Ask(string title, string yes, string no, Action<ServiceError?> dismissed) =>
        ConsentForm.Show(widgets, title, yes, no, hasAccepted =>
        {
            Remember(hasAccepted ? Accepted : Declined);
            dismissed(null);
        });

    private void Remember(string given)
    {
        // Set before the file is written, so Status follows the choice even if saving fails. The
        // failure is logged, and the choice then holds for this run.
        answer = given;
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(given));
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"The answer to the consent form could not be saved. ({exception.Message})");
        }
    }
}
