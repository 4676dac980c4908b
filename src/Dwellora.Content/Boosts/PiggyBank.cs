/*
 * Builds the piggy bank's HUD button in the given slot, with a boost group on top that carries a
 * factor badge and a countdown.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>The HUD's piggy bank, with the countdown of its boost.</summary>
internal static class PiggyBank
{
    private static readonly Color Pink = Color.Hex(0xFFD3E0);

    public static Button Build(GamePlayScene scene, RectNode slot)
    {
        var button = slot.FeatureButton("Button_Piggy", "piggy", "Piggy Bank", Pink, scene.Hud.OnClick_PiggyBank);
        scene.Hud.piggyBoostPopup = button;

        // One hidden group holds both badges, so a single switch shows or hides them along with
        // the PiggyBoost component.
        var boost = button.Group("PiggyBoost").Hidden();
        boost.Badge("Factor", Theme.Alert, Anchor.Top, 24, -10, 32).Animated(Motions.Pulse).Text = "3x";
        var countdown = boost.Badge("Countdown", Theme.Ink, Anchor.Bottom, 0, 14, Ui.FeatureButtonSize.X);
        scene.References.piggyBoost = boost.Add(new PiggyBoost { timerText = countdown });
        return button;
    }
}
