/*
 * Builds the rating dialog inside the scene's popup layer and binds its two buttons to a
 * RateUsPopUp on the same root.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>The request for a rating.</summary>
public static class RateUsDialog
{
    public static void Build(GamePlayScene scene)
    {
        var popup = new PopupFrame(scene.Popups.Group("RateUsPanel"), "Rate Us", 480, Theme.Reward);
        var rateUs = popup.Root.Add(new RateUsPopUp { MenuType = GameState.RATEUS });
        popup.Dialog.Stage(Theme.Reward, 210).Hero(Art.Picture("rate-us"), 240, 180);
        popup.Dialog.Text("Enjoying Dwellora? A rating helps us build more houses!", Theme.Body)
            .Across(Anchor.Bottom, 164, 80, 30);
        popup.Dialog.Button("Rate", Theme.Cash, rateUs.OnClickRateUs)
            .At(Anchor.Bottom, 0, 70, 300, 72).Caption("Rate Us", "star");
        popup.Dialog.CloseButton(rateUs.OnClickClose);
        // Nothing here opens the dialog; the HUD holds its root for the code that does.
        scene.Hud.rateUsPanel = popup.Root;
    }
}
