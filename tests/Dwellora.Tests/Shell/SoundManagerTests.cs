/*
 * Checks how the sound manager follows the player's switches, for effects that are queued ahead
 * and for the pause around an ad. Both tests set the switches in UserPrefs directly and read the
 * result from the recorded sounds or the muted state.
 */
using Sorvane;

namespace Dwellora.Tests.Shell;

public class SoundManagerTests
{
    [Fact]
    public void TheSoundSwitchIsTestedWhenAnEffectIsDue() => Install.PlayNew(game =>
    {
        var sound = SoundManager.Instance;
        // Tiling falls due at 1 s, while sound is off, and is lost. Paint falls due at 3 s, after
        // the switch is back on at 2 s, and is heard.
        sound.PlaySoundEffect(SoundNames.TilingSound, delay: 1);
        sound.PlaySoundEffect(SoundNames.PaintSound, delay: 3);
        UserPrefs.isSound = false;
        game.Sounds.Clear();
        sound.PlaySoundEffect(SoundNames.ButtonClick);
        sound.PlaySoundEffect(SoundNames.GiftSound, isPopup: true);
        game.Wait(2);
        Assert.Empty(game.Sounds);

        UserPrefs.isSound = true;
        game.Wait(1.1);
        Assert.Contains(nameof(SoundNames.PaintSound), game.Sounds);
    });

    [Fact]
    public void AnAdPauseEnteredTwiceStillRestoresThePlayersSwitches() => Install.PlayNew(game =>
    {
        var sound = SoundManager.Instance;
        // Sound off and music on differ from each other, so a second pause that stored the muted
        // state would show up as music staying off.
        UserPrefs.isSound = false;
        sound.OnAdIsShowing();
        sound.OnAdIsShowing();
        game.Wait(0.5);
        Assert.Equal((0, true), (GameTime.Scale, sound.backgroundMusic.IsMuted));

        sound.OnAdIsClose();
        Assert.Equal((1, true, false), (GameTime.Scale, UserPrefs.isMusic, UserPrefs.isSound));
        Assert.Equal((false, true), (sound.backgroundMusic.IsMuted, sound.soundEffect.IsMuted));
    });
}
