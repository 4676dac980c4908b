using Dwellora.Content.Scenes;

namespace Dwellora.Content.Store;

/// <summary>
/// Everything that is for sale in the gameplay scene: the two stores, the timed offers, the sale and the end of ads.
/// </summary>
public static class StoreFeature
{
    /// <summary>Seconds; by then the manager has started and chosen its key.</summary>
    private const float AttributionDelay = 1;

    /// <summary>Returns the HUD's store button.</summary>
    public static Button Build(GamePlayScene scene)
    {
        var sheet = PurchaseDialog.Build(scene.Popups);
        scene.Hud.defaultStorePopup = Store(scene, "StorePopup", GameData.Data.storeItems, sheet);
        scene.Hud.chineseStorePopup = Store(scene, "ChineseStorePopup", GameData.Data.chineseStoreItems, sheet);
        TimedOffers.Build(scene, sheet);
        Sale.Build(scene, sheet);
        AdBreaks.Build(scene, sheet);
        scene.Roots.AddRange(new Node("PurchaseEvents").Add(new FirebaseEvents()).Node, Attribution());
        var button =
            scene.RightButtons.FeatureButton("Button_Store", "store", "Store", Theme.Gem, scene.Hud.OnClickStore);
        scene.Boosts.OutOfGemsStoreButton.Clicked += scene.Hud.OnClickStore;
        return button;
    }

    private static Node Attribution()
    {
        var node = new Node("Attribution").Add(new KeepAliveMarker()).Node;
        var manager = node.Add(new TenjinManager { AndroidKey = Device.Identifier });
        manager.CallAfter(AttributionDelay, manager.TenjinConnect);
        return node;
    }

    private static StorePopup Store(GamePlayScene scene, string name, StoreItem[] catalogue, PurchaseSheet sheet)
    {
        // Other popups open over the store.
        var root = scene.Popups.Group(name);
        root.SiblingIndex = 0;
        return new StorePanel(root, catalogue, sheet).Popup;
    }
}
