using System.Text;

namespace Dwellora.Engine.Networking;

/// <summary>A GET under way. A routine waits until <see cref="IsDone"/>; disposing abandons it.</summary>
public sealed class HttpDownload : IDisposable
{
    private readonly CancellationTokenSource abandoned = new();
    private readonly Task<HttpAnswer> task;

    internal HttpDownload(Func<CancellationToken, Task<HttpAnswer>> fetch) =>
        task = BackgroundWork.Run(() => fetch(abandoned.Token));

    public bool IsDone => task.IsCompleted;

    public HttpOutcome Outcome => Answer.Outcome;

    /// <summary>The body; empty unless the download succeeded.</summary>
    public byte[] Bytes => Answer.Body;

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Why the download failed; empty unless it did.</summary>
    public string Error => Answer.Error;

    private HttpAnswer Answer => IsDone ? task.Result : HttpAnswer.Pending;

    public void Dispose() => abandoned.Cancel();
}
