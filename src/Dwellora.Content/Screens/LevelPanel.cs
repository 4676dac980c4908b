/*
 * Builds the level display in the top bar and the dialog that claims a level's reward, and wires
 * both to one LevelManager. The manager is created first because the buttons bind its methods; its
 * fields are then filled with the nodes as they are made. Nothing here decides when a level is
 * reached or what it pays.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Screens;

/// <summary>The level star and its bar, and the dialog in which a level's reward is claimed.</summary>
public static class LevelPanel
{
    public static void Build(GamePlayScene scene)
    {
        var level = scene.Timers.Add(new LevelManager());
        var track = scene.TopBar.Plate("LevelBar", TopBarPanel.Tray, 14)
            .At(Anchor.TopLeft, 108, TopBarPanel.Line, 116, 28);
        // The fill starts clear of the star, which covers the track's left end.
        level.fillBar = track.Bar(Theme.Reward).Inset(24, 4, 4, 4);
        level.fillBarParent = track.Node;

        // Lies over the bar, 56 to 168 units from the left against the bar's 50 to 166, and starts
        // hidden.
        var levelUp = scene.TopBar.Button("LevelUp", Theme.Cash, level.ClaimReward)
            .At(Anchor.TopLeft, 112, TopBarPanel.Line, 112, 44).Animated(Motions.Pulse).Hidden();
        levelUp.Text("Claim", Theme.Outlined(19)).Inset(14, 0, 6, Shapes.Lip);
        level.levelUpButton = levelUp.Node;

        // Added after the bar and the button so that it covers the left end of both: it reaches to
        // 38 + 33 = 71.
        var star = scene.TopBar.Icon("star").At(Anchor.TopLeft, 38, TopBarPanel.Line + 1, 66);
        level.currentLevel = star.Value("Level", Theme.Outlined(20)).Inset(10, 8, 10, 2);

        var popup = new PopupFrame(scene.Popups.Group("LevelClaimPanel"), "Level Up!", 590, Theme.Reward);
        var stage = popup.Dialog.Stage(Theme.Reward, 200);
        stage.Hero(Art.Icon("trophy"), 150, 150);
        level.claimPanel = popup.Root;
        level.rewardText = popup.Dialog.Group("Reward").Across(Anchor.Bottom, 298, 60, 30).Amount("cash", Theme.Amount);
        level.videoButton = popup.Dialog.Button("Double", Theme.Video, level.ShowVideo)
            .At(Anchor.Bottom, 0, 220, 340, 70).Caption("Claim 2x", "video").Node;

        var triple = popup.Dialog.Button("Triple", Theme.Gem, level.Claim3XRewardWithGems)
            .At(Anchor.Bottom, 0, 142, 340, 70);
        // The right inset of 116 keeps the words off the price plate, which takes up 10 to 110
        // units from that edge.
        triple.Text("Claim 3x", Theme.ButtonText).Inset(12, 0, 116, Shapes.Lip);
        triple.Plate("Price", Theme.Ink.WithAlpha(0.25f), 12).At(Anchor.Right, -60, 2, 100, 48)
            .Amount("gem", Theme.ButtonText, UtilityClass.AbbreviateNumber(LevelManager.TripleGemPrice));
        level.gemsButton = triple.Node;
        // The third choice, with neither video nor gems: it reads Claim, though its handler is the
        // one that closes the panel.
        popup.Dialog.Button("Close", Theme.Quiet, level.OnCloseClaimPanel)
            .At(Anchor.Bottom, 0, 62, 240, 60).Caption("Claim");
    }
}
