using Dwellora.Content.Scenes;

namespace Dwellora.Content.Houses.Setting;

/// <summary>
/// Draws the view larger where the screen is wider than the houses are framed for, so that a house takes the room
/// that the side columns leave it, as far as its height allows; on a wide screen, centres it beside the column of
/// the sheets, where it has the height down to the bottom. Only the finished house, framed whole, may fill the height:
/// a piece being built is framed in its window with the house around it, so the view that shows it, and the
/// time-lapse that turns from piece to piece, stay as large as the space under the top bar leaves them. Zoomed in from
/// the whole, the finished house gives up its extra size by degrees, slower than the zoom enlarges it.
/// </summary>
internal sealed class ViewFraming(Camera camera) : Component
{
    /// <summary>Per second: how quickly the view takes the finished house's size, and gives it up.</summary>
    private const float Easing = 3;

    /// <summary>The share of the finished house's field of view from which the camera frames the house whole.</summary>
    private const float WholeShare = 0.95f;

    /// <summary>
    /// How many times farther, in the log of the view's slope, than the finished house's extra size the camera
    /// zooms in while it gives that size up: at 3 a notch in still does two thirds of what it does at a fixed size.
    /// </summary>
    private const float Giving = 3;

    private readonly float shift = camera.ViewShift;

    /// <summary>From 0 to 1: how far the view has taken the finished house's extra size.</summary>
    private float wholeness;

    private bool isFramed;

    protected override void OnLateUpdate()
    {
        var column = GamePlayScene.ColumnWidth;
        var room = ((Screen.Size.X - column) / 2 - Viewfinder.SideColumns) / Viewfinder.Window.X;
        var height = column > 0 ? Viewfinder.ColumnHeightGain : 1;
        var house = HouseManager.Instance.OrNull()?.currentHouse.OrNull();
        var isWhole = !Preview.isPreview && house is { isCompleted: true };

        // The house that the scene opens on is framed at once.
        wholeness = float.Lerp(
            wholeness, isWhole ? 1 : 0, isFramed ? 1 - MathF.Exp(-Easing * GameTime.RealDelta) : 1);
        isFramed |= house is not null;

        var part = Math.Clamp(room, 1, height);
        var whole = Math.Clamp(room, 1, (house?.Node.Get<HouseFraming>()?.Headroom ?? 1) * height);
        var gain = MathF.Log(whole / part);
        var share = house is null || gain <= 0
            ? 0
            : Math.Clamp(
                1 + (Slope(camera.FieldOfView) - Slope(WholeShare * house.cameraSettings.targetFovOnCompletion))
                    / (Giving * gain),
                0,
                1);
        camera.Magnification = part * MathF.Exp(wholeness * share * gain);
        camera.SideShift = -column / 2 / Screen.Size.X;
        camera.ViewShift = column > 0 ? Viewfinder.ColumnViewShift : shift;
    }

    /// <summary>The log of the view's slope, which the size of everything in it is inversely proportional to.</summary>
    private static float Slope(float fieldOfView) => MathF.Log(MathF.Tan(float.DegreesToRadians(fieldOfView) / 2));
}
