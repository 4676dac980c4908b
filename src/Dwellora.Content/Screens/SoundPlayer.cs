using Dwellora.Content.Sounds;
using Sorvane;

namespace Dwellora.Content.Screens;

/// <summary>The sound manager with its channels and every clip.</summary>
public static class SoundPlayer
{
    public static Node Build()
    {
        var node = new Node("SoundManager");

        // It must know its clips before anything that starts with it asks for one.
        node.Add(new SoundManager
        {
            WakeOrder = -1,
            backgroundMusic = node.Add(new AudioSource { Loops = true }),
            soundEffect = node.Add(new AudioSource()),
            popupSounds = node.Add(new AudioSource()),
            loopingSounds = node.Add(new AudioSource { Loops = true }),
            clips =
            [
                .. SoundBank.Named.Select(sound => new SoundClip(
                    sound.Key,
                    sound.Value,
                    sound.Key is SoundNames.MenuBG or SoundNames.GamePlayBG ? SoundType.Loop : SoundType.OneShot)),
            ],
        });
        return node;
    }
}
