/*
 * Assembles the 3D stage, pointer input and building sheets of the gameplay scene, and stores them
 * in the scene's shared references. The house manager is made last and its node is returned to the
 * caller.
 */
using Dwellora.Content.Houses;
using Dwellora.Content.Houses.Setting;
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Building;

/// <summary>Everything of the gameplay scene that builds, picks and dresses a house.</summary>
public static class BuildingSite
{
    /// <summary>Returns the house manager's node, under which the house on show stands.</summary>
    public static Node Build(GamePlayScene scene)
    {
        var references = scene.References;
        var stage = new Stage();
        scene.Roots.AddRange(stage.Roots);
        references.cameraParent = stage.Rotator;
        references.sprayGuns = stage.SprayGuns;
        references.smokePrefab = stage.Smoke;
        // One auction picture for each house in the game data, in index order, so a house's index
        // also finds its icon.
        references.houseIcons =
            [.. Enumerable.Range(0, GameData.Data.GetHouseDataLength()).Select(HousePictures.Auction)];

        var handler = scene.View.Add(new Handler());
        var area = scene.View.Add(new PointerArea());
        // Presses and releases on the whole view go to the handler on that same node.
        area.Pressed += handler.IsPointerHeldDown;
        area.Released += handler.IsPointerHeldUp;
        scene.Hud.pointerDownButton = scene.View;

        var sheets = scene.Bottom.Group("Sheets");
        scene.Hud.upbradeMenu = sheets.Add(new CanvasGroup());
        references.layerUpdatePanel = LayerSheet.Build(sheets);
        references.featureUpgradePanel = BoostSheet.Build(sheets);
        references.housePurchasePanel = UnlockSheet.Build(sheets);
        FinishedSheet.Build(scene);
        references.houseList = HouseStrips.Build(scene);
        references.garnishUpgradePanel = GarnishSheet.Build(scene);
        references.customizationPopup = ColorEditor.Build(scene);

        var manager = new Node("HouseManager");
        // The manager takes the house list from the references, so the strips must be built before
        // this.
        manager.Add(new HouseManager { houseList = references.houseList });
        manager.Add(new StaticBatchingOnEnable());
        return manager;
    }
}
