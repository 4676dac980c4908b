namespace Dwellora;

/// <summary>Keeps the first object that carries it across scene loads, and destroys every later one.</summary>
public sealed class KeepAliveMarker : Component
{
    private static KeepAliveMarker? instance;

    protected override void OnWake()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        instance = this;
    }
}
