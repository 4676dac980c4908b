/*
 * Builds the test popup, the wrench that opens it and a second settings button, and hands them all
 * to a GameTestMode. That component also receives the groups of game controls that the four
 * switches stand for, so the top bar, side columns, boosts and build menu must exist before Build
 * runs.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>The testers' wrench and the overlay behind it. A shipped build shows neither.</summary>
public static class TestModeOverlay
{
    public static void Build(GamePlayScene scene)
    {
        var popup = new PopupFrame(scene.Popups.Group("TestMode"), "Test mode", 470, Theme.Quiet);
        var rows = popup.Dialog.Column("Switches", spacing: 8).Inset(0, PopupFrame.HeaderHeight + 10, 0, 0);
        var wrench = scene.FeatureButtons
            .IconButton("TestModeButton", "test-wrench", Theme.Quiet, () => popup.Root.IsActive = true)
            .At(Anchor.Top, 0, -30, 52);
        // Sits 8 units to the right of the wrench and starts hidden; GameTestMode holds its node.
        var settings = scene.FeatureButtons
            .IconButton("TestSettings", "settings", Theme.Panel, TopBarPanel.OpenSettings)
            .At(Anchor.Top, 60, -30, 52).Hidden();

        // The initialiser runs from top to bottom and each Switch call adds a row, so the order of
        // these assignments is the order on screen. Three switches start on, while the last takes
        // its state from GameTestMode.isAutoBuild.
        var mode = scene.Timers.Add(new GameTestMode
        {
            testModeMenu = popup.Root,
            testModeButton = wrench.Node,
            testSettingsButton = settings.Node,
            enableUpperUIButtons = Switch(rows, "TopBar", "Top bar", isOn: true),
            enableRADButtons = Switch(rows, "VideoButtons", "Video buttons", isOn: true),
            enableUpgradeButtons = Switch(rows, "BuildButtons", "Build buttons", isOn: true),
            enableAutoBuildButtons = Switch(rows, "AutoBuild", "Keep auto build on", GameTestMode.isAutoBuild),
            UpperUI = [scene.TopBar],
            radButtons = [scene.LeftButtons, scene.RightButtons, scene.Boosts.Piggy],
            hideObjectsInTestMode = [scene.Boosts.FlyingRewards],
            upgradeButtons = [scene.Hud.upbradeMenu.AsRect()],
        });
        popup.Dialog.Button("DoneAndClose", Theme.Cash, mode.OnClickDone).At(Anchor.Bottom, 0, 58, 260, 70)
            .Caption("Done", "glyph-check");
    }

    private static Toggle Switch(RectNode rows, string name, string wording, bool isOn)
    {
        var card = rows.Card(name).Sized(410, 68);
        card.Text(wording, Theme.Body.Left()).Inset(18, 4, 76, 8);
        // The box takes up 14 to 62 units from the right edge, clear of the wording, which stops
        // at 76.
        var box = card.CheckBox("Switch").At(Anchor.Right, -38, 2, 48);
        box.IsOn = isOn;
        return box;
    }
}
