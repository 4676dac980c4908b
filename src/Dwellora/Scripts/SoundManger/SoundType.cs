namespace Sorvane;

/// <summary>Whether a sound plays once or until it is stopped.</summary>
public enum SoundType
{
    OneShot,
    Loop,
}
