using Dwellora.Content.Scenes;

namespace Dwellora.Content.Houses.Setting;

/// <summary>
/// Draws the view larger where the screen is wider than the houses are framed for, so that a house takes the room
/// that the side columns leave it, as far as its height allows; on a wide screen, centres it beside the column of
/// the sheets, where it has the height down to the bottom.
/// </summary>
internal sealed class ViewFraming(Camera camera) : Component
{
    /// <summary>Per second: how quickly the view takes the time-lapse's size, and gives it up.</summary>
    private const float Easing = 3;

    /// <summary>The share of the finished house's field of view from which the camera frames the house whole.</summary>
    private const float WholeShare = 0.95f;

    private readonly float shift = camera.ViewShift;
    private Vector2 framedSize;

    protected override void OnLateUpdate()
    {
        var column = GamePlayScene.ColumnWidth;
        var room = ((Screen.Size.X - column) / 2 - Viewfinder.SideColumns) / Viewfinder.Window.X;
        var height = column > 0 ? Viewfinder.ColumnHeightGain : 1;

        var magnification = Math.Clamp(room, 1, Headroom() * height);

        // A new size of the window is framed at once.
        camera.Magnification = Screen.Size == framedSize
            ? float.Lerp(camera.Magnification, magnification, 1 - MathF.Exp(-Easing * GameTime.RealDelta))
            : magnification;
        framedSize = Screen.Size;
        camera.SideShift = -column / 2 / Screen.Size.X;
        camera.ViewShift = column > 0 ? Viewfinder.ColumnViewShift : shift;
    }

    /// <summary>
    /// How much larger than its window the view may be drawn. Only the finished house, framed whole, may fill the
    /// height: a piece being built is framed in its window with the house around it, so the view that shows it, and
    /// the time-lapse that turns from piece to piece, stay as large as the space under the top bar leaves them.
    /// </summary>
    private float Headroom()
    {
        var house = HouseManager.Instance.OrNull()?.currentHouse.OrNull();
        var isWhole = house is { isCompleted: true }
            && camera.FieldOfView >= WholeShare * house.cameraSettings.targetFovOnCompletion;
        return !Preview.isPreview && isWhole ? house!.Node.Get<HouseFraming>()?.Headroom ?? 1 : 1;
    }
}
