namespace Sorvane;

/// <summary>An entry of the sound manager's list.</summary>
public readonly record struct SoundClip(SoundNames name, AudioClip clip, SoundType type);
