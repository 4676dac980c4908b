/*
 * Builds the house-painting popup from three sheets: choosing a part, picking its colour, and
 * saving or sharing a picture. Build wires their buttons to one CustomizationPopup, which receives
 * the sheets and so can move between them. AddPartButtons is called for a house and gives it its
 * own row of part cards, on a separate canvas placed to match the first sheet.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Building;

/// <summary>The colour editor's three sheets, and the part buttons that each house brings to it.</summary>
public static class ColorEditor
{
    /// <summary>
    /// With the neutral one this makes seven swatches: 7 × 64 plus six gaps of 8 is 496, the width
    /// of the picture button and of a pair of foot buttons.
    /// </summary>
    private const int Swatches = 6;
    private const float SheetHeight = 300;

    /// <summary>
    /// Keyed by the part names in the house data; a name that is missing here gets the "customise"
    /// icon.
    /// </summary>
    private static readonly Dictionary<string, string> PartIcons = new()
    {
        ["Walls"] = "Layers/walls-siding",
        ["Roof"] = "Layers/roof-tiling",
        ["Trim"] = "Layers/windows-window-frame",
        ["Door"] = "Layers/doors-fix-door",
    };

    public static CustomizationPopup Build(GamePlayScene scene)
    {
        var popup = scene.Popups.Group("Customization").Hidden();
        var editor = popup.Add(new CustomizationPopup { HUD_Canvas = scene.TopBar });

        var parts = Page(popup, "Parts", "Choose a part to paint");
        Foot(parts, "CloseHome", Theme.Quiet, editor.OnClickHomeButton, -1).Caption("Home", "home");
        Foot(parts, "Save", Theme.Cash, editor.OnClickSaveButton, 1).Caption("Save", "glyph-check");

        var colors = Page(popup, "Colors", "Pick a color");
        var row = colors.Row("Swatches", spacing: 8).Across(Anchor.Top, -132, 80);
        // Made before the numbered swatches so that it stands first in the row. It has an index of
        // its own and stays out of colorSlot.
        var neutral = Swatch(row, editor, CustomizationPopup.NeutralSwatch);
        neutral.Icon("reset").At(Anchor.Center, 0, 2, 42);
        editor.colorSlot = [.. Enumerable.Range(0, Swatches).Select(index => Swatch(row, editor, index))];
        editor.defaultImage = neutral.Node;
        // There is a single selection frame, and it starts on the neutral swatch.
        editor.selectedImage = neutral.Group("Frame").Sized(72, 84)
            .Add(new Image { Sprite = Shapes.Outline(20, 4), Color = Theme.Ink }).Node;
        // It has no click action: the comparison starts on the press and ends on the release, so
        // it lasts as long as the button is held.
        var compare = Foot(colors, "Compare", Theme.Video, null, -1).Caption("Compare", "compare");
        compare.Pressed += editor.OnClickOrg_PointerDown;
        compare.Released += editor.OnClickOrg_PointerUp;
        Foot(colors, "CloseApply", Theme.Cash, editor.OnClickApplyColor, 1).Caption("Apply", "glyph-check");

        var picture = Page(popup, "Picture", "Looking great!");
        picture.Button("TakePicture", Theme.Cash, editor.OnClickScreenShotButton).At(Anchor.Top, 0, -132, 496, 96)
            .Caption("Save picture", "camera", Theme.Title);
        Foot(picture, "CloseHome", Theme.Quiet, editor.OnClickHomeButton, -1).Caption("Home", "home");
        Foot(picture, "Share", Theme.Video, () => scene.References.sharePanel.IsActive = true, 1)
            .Caption("Share", "share");

        // The share panel opens over the editor.
        popup.SiblingIndex = 0;
        (editor.savePopup, editor.customizationPopup, editor.screenshotPopup) = (parts, colors, picture);
        return editor;
    }

    /// <summary>
    /// Gives a house one button for each part that can be recoloured. They lie on the editor's first sheet.
    /// </summary>
    public static void AddPartButtons(CustomizationData house)
    {
        // The canvas belongs to the house's node and starts hidden. Sorting one above the popups
        // puts the cards in front of the editor's sheet, where they can be clicked.
        var canvas = house.Node.AddChild(Ui.Canvas("PartButtons", Sorting.Popups + 1).Hidden());
        // The row stands 168 above the foot, below the sheet's heading. Four cards of 118 with
        // gaps of 8 take 496 of its 510.
        var row = canvas.Row("Parts", spacing: 8).At(Anchor.Bottom, 0, SheetHeight - 132, 510, 124);
        row.Add(new Aside());
        foreach (var (index, part) in house.data.Index())
        {
            // The index is the part's place in the house data, and each card captures its own.
            var card = row.Card(part.partName).Sized(118, 124).Clickable(() => house.OnClickCustomize(index));
            card.Icon(PartIcons.GetValueOrDefault(part.partName, "customise")).At(Anchor.Top, 0, -46, 72);
            card.Text(part.partName, Theme.Inked(17)).Across(Anchor.Bottom, 24, 24, 4);
        }

        house.UI = canvas;
    }

    private static RectNode Page(RectNode popup, string name, string heading)
    {
        var page = Sheet.Add(popup, name, SheetHeight);

        // On a wide screen it stands at the foot of the column that the sheets take, beside the house.
        page.Add(new Aside());
        page.Text(heading, Theme.Heading).Across(Anchor.Top, -36, 40, 24);
        return page;
    }

    /// <summary>
    /// The side is -1 for left or 1 for right. Centres at 127 either way and a width of 242 leave a
    /// gap of 12 between the two.
    /// </summary>
    private static Button Foot(RectNode page, string name, Color color, Action? onClick, int side) =>
        page.Button(name, color, onClick).At(Anchor.Bottom, side * 127, 56, 242, 70);

    /// <summary>
    /// Returns the button's own image, so the editor can recolour the swatch directly.
    /// </summary>
    private static Image Swatch(RectNode row, CustomizationPopup editor, int index) =>
        row.Button($"Swatch{index}", Theme.Card, () => editor.SelectColor(index)).Sized(64, 76).Node.Require<Image>();
}
