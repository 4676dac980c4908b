/*
 * Builds the free-gems button in the right column and the success panel that the HUD holds for it.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>The HUD's free-gems button, and the panel that every such button shows after its video.</summary>
internal static class FreeGems
{
    public static Button Build(GamePlayScene scene)
    {
        var success = new ClaimDialog(
            scene.Popups.Group("FreeGemsSuccessPanel"), "Free Gems", Theme.Gem, Art.Picture("gem-pack-2"));
        // The amount is read once, while the scene is built, so a later change to the count does
        // not reach this text.
        success.Line.Amount("gem", Theme.Amount, $"+{UtilityClass.AbbreviateNumber(GameData.Data.freeGemCount)}");
        scene.Hud.successPanel = success.Root;

        var button = scene.RightButtons.FeatureButton("Button_FreeGems", "free-gems", "Free Gems", Theme.Sky);
        // Add returns the new component, whose method becomes the click handler.
        button.Clicked += button.Node.Add(new FreeGemButton
        {
            GAEvent = "HUD",
            countText = button.Body().Badge("Count", Theme.Gem, Anchor.Top, -28, -10, 36),
            fillImage = button.Gauge(Theme.Gem),
        }).OnClickWatchVideo;
        return button;
    }
}
