using Dwellora.Content.Scenes;

namespace Dwellora.Content.Building;

/// <summary>A panel that rises from the bottom edge of the screen.</summary>
public static class Sheet
{
    /// <summary>The gap between a sheet's edge and what it holds.</summary>
    public const float Margin = 10;

    public const float RowSpacing = 6;

    public const float RowPadding = 4;

    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Adds a sheet. Its animator has the states of a <see cref="SlidingPanel"/>, and those named here rise too.
    /// </summary>
    public static RectNode Add(
        SceneObject parent, string name, float height = GamePlayScene.SheetHeight, params string[] risingStates)
    {
        var sheet = parent.Group(name).At(Anchor.Bottom, 0, height / 2, Screen.DesignSize.X, height);
        if (sheet.Parent?.GetInParents<Docked>() is not null)
        {
            sheet.Add(new Docked(height, movesAside: false));
        }

        // The surface reaches below the screen, so that only its upper corners are round.
        sheet.Panel("Surface").Inset(0, 0, 0, -Theme.PanelRadius);
        sheet.Group("Cover").Inset(0, Theme.PanelRadius, 0, 0).Add(new ViewCover());
        var rising = risingStates.Append(SlidingPanel.ShowState).Select(state => Slide(state, size => size / 2));
        return sheet.Animated(new AnimatorController([.. rising, Slide(SlidingPanel.HideState, Lowered)]));
    }

    /// <summary>Starts a sheet below the screen.</summary>
    public static RectNode Lowered(this RectNode sheet)
    {
        sheet.AnchoredPosition = new Vector2(0, Lowered(sheet.Size.Y));
        return sheet;
    }

    /// <summary>A list that fills a sheet.</summary>
    public static ScrollView Rows(this RectNode sheet) =>
        sheet.List("List", RowSpacing, RowPadding).Inset(Margin, Margin, Margin, 0);

    private static float Lowered(float height) => -height / 2 - Shapes.ShadowReach;

    /// <summary>
    /// Goes on from wherever the sheet is, so that hiding a hidden sheet shows nothing, to a height that follows from
    /// the sheet's, which a wide screen changes.
    /// </summary>
    private static AnimationClip Slide(string state, Func<float, float> y) => new(state, SlideSeconds, (node, t) =>
    {
        var sheet = node.AsRect();
        var to = y(sheet.Size.Y);
        sheet.AnchoredPosition = sheet.AnchoredPosition with { Y = float.Lerp(sheet.AnchoredPosition.Y, to, t) };
    });
}
