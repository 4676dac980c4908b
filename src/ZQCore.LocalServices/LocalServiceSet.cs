using ZQCore.LocalServices.Ads;
using ZQCore.LocalServices.Consent;
using ZQCore.LocalServices.Reporting;

namespace ZQCore.LocalServices;

/// <summary>Every outside service of the SDK, working on this machine. Nothing is sent anywhere.</summary>
public sealed class LocalServiceSet : IDisposable
{
    /// <summary>Makes the services and hands them to the SDK.</summary>
    /// <param name="settings">How they behave.</param>
    /// <param name="eventsPath">The file that takes whatever they are told.</param>
    /// <param name="consentPath">The file that remembers the player's answer.</param>
    /// <param name="translate">Puts an English wording into the player's language.</param>
    /// <param name="keepsInStep">
    /// Whether each frame waits for the ad network's thread, which makes a run repeatable.
    /// </param>
    public LocalServiceSet(
        ServiceSettings settings,
        string eventsPath,
        string consentPath,
        Func<string, string> translate,
        bool keepsInStep)
    {
        var widgets = new Widgets(translate);
        Journal = new EventJournal(eventsPath);
        Services.Ads = Ads = new LocalAdNetwork(widgets, keepsInStep) { HasFill = settings.AdFill };
        Services.Consent = Consent = new LocalConsentService(settings.AsksForConsent, consentPath, widgets);
        Services.Analytics = new LocalAnalytics(
            Journal, settings.RemoteConfig.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()));
        Services.Events = new LocalEventService(Journal);
        Services.Attribution = new LocalAttribution(Journal);
        Services.Social = new LocalSocialService(Journal);
        Services.OptInAttribution = _ => new LocalOptInAttribution(Journal);
        Services.CampaignHost = settings.CampaignHost;
    }

    public EventJournal Journal { get; }

    public LocalAdNetwork Ads { get; }

    public LocalConsentService Consent { get; }

    public void Dispose()
    {
        Ads.Dispose();
        Journal.Dispose();
    }
}
