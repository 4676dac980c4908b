namespace Dwellora.Engine.Scenes;

/// <summary>A node or a component: something that lives in a scene until it is destroyed.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether it will be destroyed when this frame ends.</summary>
    internal bool IsDoomed { get; private protected set; }

    /// <summary>Destroys it when this frame ends.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            World.DestroyAtEndOfFrame(this);
        }
    }

    /// <summary>Destroys it after some seconds of game time.</summary>
    public void Destroy(float delay) => DelayedCalls.Add(this, Destroy, delay);

    /// <summary>Destroys it before this call returns.</summary>
    public abstract void DestroyNow();

    /// <summary>A field-for-field copy that has not yet lived.</summary>
    internal virtual SceneObject ShallowCopy()
    {
        var copy = (SceneObject)MemberwiseClone();
        copy.IsDoomed = false;
        return copy;
    }
}
