using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.WholeGame;

/// <summary>Walks a played game through what it shows, and has each screen looked at.</summary>
internal static class Tours
{
    /// <summary>
    /// The HUD once every feature button has come, the offer's with its longest title and nothing flying past, then
    /// every popup in turn.
    /// </summary>
    public static void HudAndPopups(TestGame game, Action<string> inspect)
    {
        game.Wait(30);
        var offers = The<IAPOfferManager>();
        offers.offerTitle.Text = offers.offerStrings.MaxBy(title => title.Localized().Length)!.Localized();
        offers.iapOfferButton.IsActive = true;
        References.Instance.hud.featureButtons.Node.Find("FlyingRewards")!.IsActive = false;
        game.Wait(1);
        inspect("HUD");
        offers.iapOfferButton.IsActive = false;

        var popups = World.Roots.Single(root => root.Name == "Popups_Canvas");
        foreach (var popup in popups.Children.ToList())
        {
            popup.IsActive = true;
            game.Wait(1.5);
            inspect(popup.Name);
            popup.IsActive = false;
            game.Wait(0.5);
        }
    }

    public static void Settings(TestGame game, Action<string> inspect)
    {
        GameManager.Instance.SetGameState(GameState.SETTINGS);
        game.Wait(1.5);
        inspect("Settings");
    }
}
