using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>Adds the boosts to the gameplay scene, and keeps what the tutorial and the sale show and hide.</summary>
public sealed class BoostFeatures
{
    public BoostFeatures(GamePlayScene scene)
    {
        FreeGemsButton = FreeGems.Build(scene);
        BoosterButton = BoosterFeature.Build(scene);
        var funds = new InstantFunds(scene);
        (InstantFundButton, OutOfGemsStoreButton) = (funds.Button, funds.StoreButton);
        Offers = BoosterOffers.Build(scene);

        var autoTap = new AutoTap(scene);
        AutoBuildButton = autoTap.BuildButton(scene.LeftButtons);

        // It is tapped again and again, so it keeps the foot of the left column whatever comes and goes above it.
        var size = Ui.FeatureButtonSize;
        Piggy = scene.FeatureButtons.Group("Piggy")
            .At(Anchor.BottomLeft, scene.LeftButtons.AnchoredPosition.X, size.Y / 2 + 2, size.X, size.Y);
        PiggyButton = PiggyBank.Build(scene, Piggy);
        scene.Hud.autoPiggyPopup = autoTap.PiggyButton(Piggy);

        FlyingRewards = Flights.Build(scene, BoosterButton.Node);
        WelcomeBack.Build(scene);
    }

    public Button FreeGemsButton { get; }

    public Button BoosterButton { get; }

    public Button InstantFundButton { get; }

    /// <summary>The way to the store for a player who cannot pay for a cash pack.</summary>
    public Button OutOfGemsStoreButton { get; }

    /// <summary>The rotator of the double-speed and discount offers.</summary>
    public RectNode Offers { get; }

    public Button AutoBuildButton { get; }

    /// <summary>Holds the piggy bank and, beside it, auto-piggy.</summary>
    public RectNode Piggy { get; }

    public Button PiggyButton { get; }

    /// <summary>Nothing flies while this is switched off.</summary>
    public RectNode FlyingRewards { get; }
}
