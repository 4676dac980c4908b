/*
 * Journals social events once Initialize's posted action has run.
 */
namespace ZQCore.LocalServices.Reporting;

/// <summary>The social service.</summary>
internal sealed class LocalSocialService(EventJournal journal) : ReportingService(journal, "social"), ISocialService
{
    public bool IsInitialized => isStarted;

    public void Initialize(Action completed) => MainThread.Post(() =>
    {
        // Comes before the callback, which can then find IsInitialized true.
        Begin();
        completed();
    });

    public void ActivateApp() => Record("activate");
}
