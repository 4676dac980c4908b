namespace Dwellora;

/// <summary>A component of which a scene has one, made on first use if need be.</summary>
public abstract class SingletonForScripts<T> : Component
    where T : SingletonForScripts<T>, new()
{
    private static T? instance;

    public static T Instance =>
        instance = instance.OrNull() ?? World.Find<T>() ?? World.Add(new Node(typeof(T).Name)).Add(new T());

    protected override void OnWake()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
        }
        else
        {
            instance = (T)this;
        }
    }
}
