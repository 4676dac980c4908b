/*
 * Fills one slot of the right column with two offer buttons and gives both to a Boosters
 * component. Each button carries its own BoosterOffer, whose PlayVideo runs on a click.
 */
using Dwellora.Content.Scenes;
using Dwellora.Content.Sounds;
using Sorvane;

namespace Dwellora.Content.Boosts;

/// <summary>The place in the right column that double build speed and 30 % off take in turns.</summary>
internal static class BoosterOffers
{
    public static RectNode Build(GamePlayScene scene)
    {
        var slot = scene.RightButtons.Slot("Boosters");
        slot.Add(new Boosters
        {
            boosterOBJ =
            [
                Offer(slot, "DoubleSpeed", "double-speed", "2x Speed", new DoubleSpeedUpgrade()),
                Offer(slot, "Discount", "discount", "30% Off", new FreeClickUpgrade()),
            ],
        });
        return slot;
    }

    private static Node Offer(RectNode slot, string name, string icon, string caption, BoosterOffer offer)
    {
        var button = slot.FeatureButton(name, icon, caption, Theme.Reward, offer.PlayVideo);
        button.DisabledColor = Theme.Card;
        // Added disabled, so building the button does not sound it; the component has to be
        // enabled first.
        button.Node.Add(new PlaySoundOnEnable { sfx = SoundBank.Clip(SoundNames.ButtonAppear), IsEnabled = false });
        offer.timeFillBar = button.Gauge(Theme.Video);
        offer.glow = button.Halo();
        button.Body().VideoTag();
        // The offer joins the button's own node, and that node is what Boosters receives.
        return button.Node.Add(offer).Node;
    }
}
