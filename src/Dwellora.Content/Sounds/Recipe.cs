namespace Dwellora.Content.Sounds;

/// <summary>The description of a sound, which costs nothing until it is rendered.</summary>
internal abstract class Recipe
{
    public abstract double Seconds { get; }

    public AudioClip ToClip(string name) => new(name, (float)Seconds, Render);

    protected abstract float[] Render();
}
