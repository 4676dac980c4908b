namespace ZQCore;

/// <summary>The base of the SDK's managers: one of each, made on first use and kept across scene loads.</summary>
public abstract class AbstractManager<T> : Component
    where T : AbstractManager<T>, new()
{
    private static T? _instance;

    /// <summary>The manager, found in the scene or else created. Main thread only.</summary>
    public static T Instance =>
        _instance = _instance.OrNull() ?? World.Find<T>() ?? World.Add(new Node(typeof(T).Name)).Add(new T());

    /// <summary>The manager if there is one already. It never touches the scene, so any thread may ask.</summary>
    internal static T? Existing => _instance.OrNull();

    protected override void OnWake()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = (T)this;
        Node.KeepAcrossScenes();
    }
}
