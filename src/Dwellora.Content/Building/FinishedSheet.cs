using Dwellora.Content.Scenes;
using Dwellora.Content.Sounds;
using Sorvane;

namespace Dwellora.Content.Building;

/// <summary>
/// What takes the layers' place when a house is finished: recolouring, the time-lapse, garnish and the rent.
/// </summary>
public static class FinishedSheet
{
    public static void Build(GamePlayScene scene)
    {
        var hud = scene.Hud;
        var sheet = Sheet.Add(scene.Bottom, "Finished").Lowered().Hidden();
        var menu = sheet.Add(new CustomizeMenu { anim = sheet.Require<Animator>() });
        var preview = BuildTimeLapse(scene);
        var tiles = sheet.Row("Tiles", spacing: 10).Across(Anchor.Top, -92, 156);
        hud.customzationButton = sheet;
        hud.customizeBtn =
            Tile(tiles, "Customize", "customise", "Customize", menu.OnClickCustomization, takesVideo: true);
        hud.previewBtn = Tile(tiles, "TimeLapse", "time-lapse", "Time Lapse", preview.OnClickPreview, takesVideo: true);
        hud.garnishButton = Tile(tiles, "Garnish", "garnish", "Garnish", hud.ShowGarnishPanel, takesVideo: false);

        // The rent widget covers this line on a house that can be rented out. Both hang under the tiles, also on the
        // taller sheet of a wide screen.
        sheet.Plate("Hint", Theme.Well).At(Anchor.Top, 0, -228, 512, 88)
            .Text("Pick your next house from the row above!", Theme.Body).Inset(16, 4, 16, 4);
        hud.rendOut = scene.Bottom.Group("RentOut").At(Anchor.Top, 0, -302, 512, 92).Hidden();
    }

    private static Node Tile(RectNode row, string name, string icon, string caption, Action onClick, bool takesVideo)
    {
        var tile = row.Button(name, takesVideo ? Theme.Video : Theme.Cash, onClick, radius: 20).Sized(164, 156);
        tile.Plate("Plate", Color.White.WithAlpha(0.3f), 16).Across(Anchor.Top, -56, 96, 8).Icon(icon).Sized(84, 84);
        tile.Text(caption, Theme.Outlined(20)).Across(Anchor.Bottom, 29, 42, 6);
        if (takesVideo)
        {
            tile.Icon("video").At(Anchor.TopRight, -24, -24, 32);
        }

        return tile.Node;
    }

    private static Preview BuildTimeLapse(GamePlayScene scene)
    {
        var popup = scene.Popups.Group("TimeLapse").Hidden();
        popup.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        popup.Add(new PlaySoundOnEnable { sfx = SoundBank.Clip(SoundNames.ActivityScrollerShow) });
        var card = popup.Panel("Card").At(Anchor.Bottom, 0, 150, 460, 96).Animated(Motions.PopIn);
        card.Group("Reel").At(Anchor.Left, 56, 0, 72).Icon("time-lapse").Animated(Motions.Pulse);
        scene.Hud.previewPopUp = popup;
        return scene.Timers.Add(new Preview
        {
            HUD_Canvas = scene.TopBar,
            buttonList = scene.References.layerUpdatePanel,
            previewText = card.Value("Text", Theme.Heading).Inset(104, 6, 20, 6),
        });
    }
}
