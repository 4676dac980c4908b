using Dwellora.Content.Scenes;
using Dwellora.Content.Sounds;
using Sorvane;

namespace Dwellora.Content.Building;

/// <summary>
/// What takes the layers' place when a house is finished: recolouring, the time-lapse, garnish and the rent.
/// </summary>
public static class FinishedSheet
{
    /// <summary>Where its pieces stand on the sheet at the bottom of a portrait screen.</summary>
    private static readonly Look Portrait = new(
        TilesY: -10 - (PortraitTileHeight / 2), TilesHeight: PortraitTileHeight, AreTilesStacked: false,
        Tile: new Vector2(164, PortraitTileHeight), LineY: -10 - PortraitTileHeight - 6 - (LineHeight / 2),
        LineHeight: LineHeight, RentY: -GamePlayScene.SheetHeight + 6 + (RentHeight / 2),
        HintY: -(10 + PortraitTileHeight + GamePlayScene.SheetHeight) / 2);

    private const float PortraitTileHeight = 140;

    /// <summary>The tallest that the tiles stand in the column of a wide screen, and the least.</summary>
    private const float WideTileHeight = 184;

    private const float LeastWideTileHeight = 96;
    private const float TileSpacing = 10;

    /// <summary>The hint's height as a line between the tiles and the rent widget.</summary>
    private const float LineHeight = 30;

    private const float WideLineHeight = 48;

    /// <summary>The hint alone, on a house that cannot be rented out.</summary>
    private const float HintHeight = 88;

    private const float RentHeight = 88;

    /// <summary>What the column of a wide screen holds beside the tiles: margins, the hint as a line and the rent.</summary>
    private const float WideRoomBesideTiles = 14 + 12 + WideLineHeight + 10 + RentHeight + 10;

    /// <summary>Where they stand in the column of a wide screen: the tiles one under another, as tall as it allows.</summary>
    private static Look Wide(float columnHeight)
    {
        var tileHeight = Math.Clamp(
            (columnHeight - WideRoomBesideTiles - (2 * TileSpacing)) / 3, LeastWideTileHeight, WideTileHeight);
        var tilesHeight = (3 * tileHeight) + (2 * TileSpacing);
        return new(
            TilesY: -14 - (tilesHeight / 2), TilesHeight: tilesHeight, AreTilesStacked: true,
            Tile: new Vector2(512, tileHeight), LineY: -14 - tilesHeight - 12 - (WideLineHeight / 2),
            LineHeight: WideLineHeight, RentY: -14 - tilesHeight - 12 - WideLineHeight - 10 - (RentHeight / 2),
            HintY: -14 - tilesHeight - 12 - (HintHeight / 2));
    }

    public static void Build(GamePlayScene scene)
    {
        var hud = scene.Hud;
        var sheet = Sheet.Add(scene.Bottom, "Finished").Lowered().Hidden();
        var menu = sheet.Add(new CustomizeMenu { anim = sheet.Require<Animator>() });
        var preview = BuildTimeLapse(scene);
        var tiles = sheet.Row("Tiles", spacing: TileSpacing);
        tiles.Add(new StackLayout { IsVertical = true, Spacing = TileSpacing, Alignment = 0.5f, IsEnabled = false });
        hud.customzationButton = sheet;
        TilePieces[] pieces =
        [
            Tile(tiles, "Customize", "customise", "Customize", menu.OnClickCustomization, takesVideo: true),
            Tile(tiles, "TimeLapse", "time-lapse", "Time Lapse", preview.OnClickPreview, takesVideo: true),
            Tile(tiles, "Garnish", "garnish", "Garnish", hud.ShowGarnishPanel, takesVideo: false),
        ];
        (hud.customizeBtn, hud.previewBtn, hud.garnishButton) = (pieces[0].Tile, pieces[1].Tile, pieces[2].Tile);

        // Both hang under the tiles: the hint as a line over the rent widget, or larger alone.
        var hint = sheet.Plate("Hint", Theme.Well).Sized(512, HintHeight).AsRect();
        hint.Text("Pick your next house from the row above!", Theme.Body).Inset(16, 2, 16, 2);
        hud.rendOut = scene.Bottom.Group("RentOut").Sized(512, RentHeight).Hidden();

        // On what holds both the sheet and the rent widget, which may show before the sheet has.
        scene.Bottom.Add(new Arrangement(tiles, pieces, hint, hud.rendOut.AsRect(), scene.References));
    }

    private static TilePieces Tile(
        RectNode row, string name, string icon, string caption, Action onClick, bool takesVideo)
    {
        var tile = row.Button(name, takesVideo ? Theme.Video : Theme.Cash, onClick, radius: 20).AsRect();
        var plate = tile.Plate("Plate", Color.White.WithAlpha(0.3f), 16).AsRect();
        var pieces = new TilePieces(
            tile,
            plate,
            plate.Icon(icon).AsRect(),
            tile.Text(caption, Theme.Outlined(20)).AsRect(),
            tile.Text(caption, Theme.Outlined(30).Left()).AsRect());
        if (takesVideo)
        {
            tile.Icon("video").At(Anchor.TopRight, -24, -24, 32);
        }

        return pieces;
    }

    private static Preview BuildTimeLapse(GamePlayScene scene)
    {
        var popup = scene.Popups.Group("TimeLapse").Hidden();
        popup.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        popup.Add(new PlaySoundOnEnable { sfx = SoundBank.Clip(SoundNames.ActivityScrollerShow) });
        var card = popup.Panel("Card").At(Anchor.Bottom, 0, 150, 460, 96).Animated(Motions.PopIn);
        card.Add(new Aside());
        card.Group("Reel").At(Anchor.Left, 56, 0, 72).Icon("time-lapse").Animated(Motions.Pulse);
        scene.Hud.previewPopUp = popup;
        return scene.Timers.Add(new Preview
        {
            HUD_Canvas = scene.TopBar,
            buttonList = scene.References.layerUpdatePanel,
            previewText = card.Value("Text", Theme.Heading).Inset(104, 6, 20, 6),
        });
    }

    /// <param name="TilesY">The middle of the tiles, down from the sheet's top.</param>
    /// <param name="LineY">The middle of the hint as a line over the rent widget, down from the sheet's top.</param>
    /// <param name="RentY">The middle of the rent widget, down from the sheet's top.</param>
    /// <param name="HintY">The middle of the hint alone, down from the sheet's top.</param>
    private readonly record struct Look(
        float TilesY,
        float TilesHeight,
        bool AreTilesStacked,
        Vector2 Tile,
        float LineY,
        float LineHeight,
        float RentY,
        float HintY);

    private sealed record TilePieces(RectNode Tile, RectNode Plate, RectNode Icon, RectNode Caption, RectNode WideCaption);

    /// <summary>Sets the pieces as the screen wants them, each time it turns wide or back.</summary>
    private sealed class Arrangement(
        RectNode tiles, TilePieces[] pieces, RectNode hint, RectNode rent, References references) : Component
    {
        private (Look, bool)? shown;

        protected override void OnEnable() => Arrange();

        protected override void OnLateUpdate() => Arrange();

        private void Arrange()
        {
            var look = GamePlayScene.IsWide ? Wide(GamePlayScene.SheetHeight + GamePlayScene.ColumnGrowth) : Portrait;
            var isRentShown = references.rentOut.OrNull()?.widget is { IsActive: true };
            if ((look, isRentShown) == shown)
            {
                return;
            }

            var isSameLook = shown?.Item1 == look;
            shown = (look, isRentShown);
            var (hintY, hintHeight) = isRentShown ? (look.LineY, look.LineHeight) : (look.HintY, HintHeight);
            hint.At(Anchor.Top, 0, hintY, hint.ExtraSize.X, hintHeight);
            if (isSameLook)
            {
                return;
            }

            tiles.Across(Anchor.Top, look.TilesY, look.TilesHeight);
            foreach (var layout in tiles.Components.OfType<StackLayout>())
            {
                layout.IsEnabled = layout.IsVertical == look.AreTilesStacked;
            }

            rent.At(Anchor.Top, 0, look.RentY - GamePlayScene.StripHeight, rent.ExtraSize.X, RentHeight);
            foreach (var (tile, plate, icon, caption, wideCaption) in pieces)
            {
                tile.Sized(look.Tile.X, look.Tile.Y);
                (caption.IsActive, wideCaption.IsActive) = (!look.AreTilesStacked, look.AreTilesStacked);
                if (look.AreTilesStacked)
                {
                    // The picture's plate is as tall as the tile leaves it, 144 at most.
                    var side = MathF.Min(144, look.Tile.Y - 40);
                    plate.At(Anchor.Left, 16 + (side / 2), Shapes.Lip / 2, side, side);
                    icon.Sized(MathF.Round(side * 0.78f), MathF.Round(side * 0.78f));
                    wideCaption.Inset(16 + side + 24, 4, 56, 4 + Shapes.Lip);
                }
                else
                {
                    plate.Across(Anchor.Top, -50, 84, 8);
                    icon.Sized(74, 74);
                    caption.Across(Anchor.Bottom, 27, 38, 6);
                }
            }
        }
    }
}
