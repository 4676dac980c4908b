using Sorvane;

namespace Dwellora;

/// <summary>Plays a named sound each time its node is switched on.</summary>
public sealed class UAPlaySound : Component
{
    public SoundNames soundName;

    protected override void OnEnable() => SoundManager.Instance.PlaySoundEffect(soundName);
}
