namespace ZQCore.LocalServices.Reporting;

/// <summary>The opt-in attribution service, which hears nothing until it is connected.</summary>
internal sealed class LocalOptInAttribution(EventJournal journal)
    : ReportingService(journal, "opt-in attribution"), IOptInAttribution
{
    private string store = "";
    private bool isOptedIn;

    public void SetStore(string store) => this.store = store;

    public void OptIn() => isOptedIn = true;

    public void OptOut() => isOptedIn = false;

    public void Connect() => Begin(new { store, isOptedIn });
}
