/*
 * Journals named events between Start and Release; outside that span Record drops them.
 */
namespace ZQCore.LocalServices.Reporting;

/// <summary>The second analytics service.</summary>
internal sealed class LocalEventService(EventJournal journal) : ReportingService(journal, "events"), IEventService
{
    public void CheckDependencies(Action<string?> answer) => answer(null);

    public void Start(EventServiceOptions options) => Begin(options);

    public void Reconfigure(EventServiceOptions options) => Record("options", options);

    /// <summary>
    /// The parameters become a dictionary, so a name given twice throws, even while the service is
    /// not started.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Record(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));

    public void Release() => isStarted = false;
}
