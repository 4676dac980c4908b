namespace ZQCore;

/// <summary>A status that subscribers hear at once, and again at every report.</summary>
internal sealed class StatusFeed
{
    private ResponseCallback<bool>? subscribers;
    private bool last;

    public void Subscribe(ResponseCallback<bool>? callback)
    {
        subscribers -= callback;
        subscribers += callback;
        callback?.Invoke(last);
    }

    public void Unsubscribe(ResponseCallback<bool>? callback) => subscribers -= callback;

    public void Report(bool status)
    {
        last = status;
        subscribers?.Invoke(status);
    }
}
