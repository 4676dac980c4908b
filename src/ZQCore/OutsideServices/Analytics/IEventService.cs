namespace ZQCore;

/// <summary>The second analytics service, with crash reporting. Events may be sent from any thread.</summary>
public interface IEventService
{
    /// <summary>Answers null when the service can run, and else what it lacks; on any thread.</summary>
    void CheckDependencies(Action<string?> answer);

    void Start(EventServiceOptions options);

    /// <summary>Changes the options of the running service.</summary>
    void Reconfigure(EventServiceOptions options);

    /// <summary>Sends an event; before the start it is dropped.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void Release();
}
