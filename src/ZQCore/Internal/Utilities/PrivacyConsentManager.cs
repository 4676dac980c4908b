/*
 * Asks the consent service for its status, shows a form where one is needed, and turns the outcome
 * into three flags and a callback. GetConsent opens a flow; answers come back through OnMainThread
 * to the steps that follow, while OnUpdate counts the wait down. The paths meet in
 * GDPR_ConsentUpdated, which sets the flags before it posts the callback. An unknown outcome
 * without a network schedules another GetConsent.
 */
namespace ZQCore;

/// <summary>Runs one consent flow at a time, under a time-out, and retries while the device is offline.</summary>
public sealed class PrivacyConsentManager : AbstractManager<PrivacyConsentManager>
{
    private const string TAG = nameof(PrivacyConsentManager);

    // Seconds of game time: what a flow starts with, and what each of its two requests adds.
    private const float BaseTimeOut = 3;
    private const float InformationTimeOut = 7;
    private const float FormTimeOut = 8;

    /// <summary>
    /// Seconds that each retry adds to the wait: 1 × 4 = 4 before the first, 2 × 4 = 8 before the
    /// second, then 12.
    /// </summary>
    private const int RetryStep = 4;

    /// <summary>Called with whether consent was obtained, and whether tracking is allowed.</summary>
    private Action<bool, bool>? OnConsentUpdated;

    private bool isConsentFlowCompleted;
    /// <summary>
    /// True only while the clock runs: GetConsent sets it, and showing a form or ending the flow
    /// clears it. With a form open, isConsentFlowCompleted is still false.
    /// </summary>
    private bool isWaitingForConsent;
    private float consentWaitTimeOut;
    private int initRequestCount = 1;

    public bool HasObtainedUserConsent { get; private set; }

    public bool IsGDPRArea { get; private set; }

    public bool IsTrackingAllowed { get; private set; }

    /// <summary>True outside the consent area, and inside it only with consent.</summary>
    public bool HasUserConsent() => !IsGDPRArea || HasObtainedUserConsent;

    /// <param name="isUpdateConsent">Whether to go straight to the privacy-options form.</param>
    /// <param name="_consentUpdatedCallback">Takes the place of any earlier callback; null keeps that one.</param>
    public void GetConsent(bool isUpdateConsent, Action<bool, bool>? _consentUpdatedCallback)
    {
        ZQCoreLog.Log(TAG, "GetConsent", true);
        OnConsentUpdated = _consentUpdatedCallback ?? OnConsentUpdated;
        (consentWaitTimeOut, isConsentFlowCompleted, isWaitingForConsent) = (BaseTimeOut, false, true);
        if (isUpdateConsent)
        {
            LoadConsentForm(isUpdateConsent: true);
            return;
        }

        ZQCoreLog.Log(TAG, "UpdateConsentInfo", true);
        // A flow that needs no form has 3 + 7 = 10 seconds; LoadConsentForm can raise the total to
        // 18.
        consentWaitTimeOut += InformationTimeOut;
        Services.Consent.UpdateInformation(isUnderAge: false, testDevices: [], OnMainThread(OnConsentInfoUpdated));
    }

    protected override void OnUpdate()
    {
        if (isWaitingForConsent && (consentWaitTimeOut -= GameTime.Delta) <= 0)
        {
            consentWaitTimeOut = 0;
            ZQCoreLog.Log(TAG, "GDPR_ConsentTimedOut");
            GDPR_ConsentUpdated(ConsentStatus.Unknown);
        }
    }

    /// <summary>
    /// The service may answer on any thread, and the steps that follow schedule calls and show forms.
    /// </summary>
    private static Action<ServiceError?> OnMainThread(Action<ServiceError?> step) =>
        error => MainThread.Post(() => step(error));

    private void OnConsentInfoUpdated(ServiceError? error)
    {
        if (error is not null)
        {
            ZQCoreLog.LogWarning(TAG, $"OnConsentInfoUpdated, error: {error.Message}");
            GDPR_ConsentUpdated(ConsentStatus.Unknown);
            return;
        }

        var status = Services.Consent.Status;
        ZQCoreLog.Log(TAG, $"OnConsentInfoUpdated, status: {status}");
        // NotRequired and Obtained leave nothing to ask, so they end the flow at once.
        if (status is ConsentStatus.Unknown or ConsentStatus.Required)
        {
            LoadConsentForm(isUpdateConsent: false);
        }
        else
        {
            GDPR_ConsentUpdated(status);
        }
    }

    private void LoadConsentForm(bool isUpdateConsent)
    {
        // The privacy-options path comes here directly and has 3 + 8 = 11 seconds. After a
        // time-out nothing is added, as the clock has stopped.
        consentWaitTimeOut += isWaitingForConsent ? FormTimeOut : 0;
        ZQCoreLog.Log(TAG, $"LoadConsentForm, isUpdateConsent: {isUpdateConsent}");
        if (Services.Consent.HasLoadedForm)
        {
            ShowConsentForm(isUpdateConsent);
            return;
        }

        Services.Consent.LoadForm(OnMainThread(error =>
        {
            if (error is null)
            {
                ZQCoreLog.Log(TAG, "OnLoadFormCallback");
                ShowConsentForm(isUpdateConsent);
            }
            else
            {
                ZQCoreLog.LogError(TAG, $"OnLoadFormCallback, error: {error.Message}");
                // The service's own status decides the outcome, so a failed load leads to a retry
                // only if that status is Unknown.
                GDPR_ConsentUpdated(Services.Consent.Status);
            }
        }));
    }

    private void ShowConsentForm(bool isUpdateConsent)
    {
        // A player may take any length of time over the form, so the clock stops before it opens.
        isWaitingForConsent = false;
        ZQCoreLog.Log(TAG, $"ShowConsentForm, isUpdateConsent:{isUpdateConsent}");
        Action<Action<ServiceError?>> show =
            isUpdateConsent ? Services.Consent.ShowPrivacyOptions : Services.Consent.ShowFormIfRequired;
        show(OnMainThread(OnPrivacyFormDismissed));
    }

    private void OnPrivacyFormDismissed(ServiceError? error)
    {
        ZQCoreLog.Log(TAG, "OnPrivacyFormDismissed");
        if (error is not null)
        {
            ZQCoreLog.LogError(TAG, $"OnPrivacyFormDismissed errorCode : {error.Code}, message : {error.Message}");
        }

        GDPR_ConsentUpdated(Services.Consent.Status);
    }

    /// <summary>Ends the flow. Of a late answer and the time-out, the first wins.</summary>
    private void GDPR_ConsentUpdated(ConsentStatus status)
    {
        if (isConsentFlowCompleted)
        {
            return;
        }

        (isConsentFlowCompleted, isWaitingForConsent) = (true, false);
        ZQCoreLog.Log(TAG, $"GDPR_ConsentUpdated, ConsentStatus : {Services.Consent.Status}", true);
        // Obtained sets all three flags, Required only IsGDPRArea, NotRequired only
        // IsTrackingAllowed, and Unknown none.
        HasObtainedUserConsent = status == ConsentStatus.Obtained;
        IsGDPRArea = status is ConsentStatus.Required or ConsentStatus.Obtained;
        IsTrackingAllowed = status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        ZQCoreLog.Log(TAG, $"TrackingResponseUpdated, isTrackingAllowed: {IsTrackingAllowed}", true);
        MainThread.Post(ConsentFlowCompleted);
        // An unknown outcome with a network present is not retried; it stands until GetConsent is
        // called again.
        if (status == ConsentStatus.Unknown && !ZQCoreSDK.IsNetworkConnectivity())
        {
            var delay = initRequestCount * RetryStep;
            ZQCoreLog.Log(TAG, $"HandleFailedToGetConsent, retrying in {delay} seconds.", true);
            CallAfter(delay, RetryConsentAfterDelay);
        }
    }

    private void ConsentFlowCompleted()
    {
        ZQCoreLog.Log(TAG, $"ConsentFlowCompleted, CanRequestAds: {Services.Consent.CanRequestAds}");
        // The field is updated before the call, so a callback that starts a new flow can register
        // another without losing it. Without consent the callback is kept, because the retry
        // passes null and has to report to the same caller.
        var callback = OnConsentUpdated;
        OnConsentUpdated = HasObtainedUserConsent ? null : callback;
        callback?.Invoke(HasObtainedUserConsent, IsTrackingAllowed);
    }

    private void RetryConsentAfterDelay()
    {
        // Raised before the new flow starts, so that another failure waits longer.
        initRequestCount++;
        GetConsent(false, null);
    }
}
