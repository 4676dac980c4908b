namespace ZQCore.LocalServices.Reporting;

/// <summary>A service that writes down what it is told, from the moment that it is started.</summary>
internal abstract class ReportingService(EventJournal journal, string name)
{
    protected volatile bool isStarted;

    protected void Begin(object? options = null)
    {
        isStarted = true;
        Record("start", options);
    }

    protected void Record(string kind, object? data = null)
    {
        if (isStarted)
        {
            journal.Write(name, kind, data);
        }
    }
}
