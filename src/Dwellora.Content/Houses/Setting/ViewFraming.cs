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

    private readonly float shift = camera.ViewShift;
    private Vector2 framedSize;

    protected override void OnLateUpdate()
    {
        var column = GamePlayScene.ColumnWidth;
        var room = ((Screen.Size.X - column) / 2 - Viewfinder.SideColumns) / Viewfinder.Window.X;
        var height = column > 0 ? Viewfinder.ColumnHeightGain : 1;

        // The finished house may fill the height. The time-lapse turns to each piece in turn, and the house that it
        // builds only stays whole in view if it is drawn no larger than the space under the top bar leaves it.
        var headroom = Preview.isPreview ? 1 : HouseManager.Instance.OrNull()?.currentHouse.OrNull()?.Node
            .Get<HouseFraming>()?.Headroom ?? 1;
        var magnification = Math.Clamp(room, 1, headroom * height);

        // A new size of the window is framed at once.
        camera.Magnification = Screen.Size == framedSize
            ? float.Lerp(camera.Magnification, magnification, 1 - MathF.Exp(-Easing * GameTime.RealDelta))
            : magnification;
        framedSize = Screen.Size;
        camera.SideShift = -column / 2 / Screen.Size.X;
        camera.ViewShift = column > 0 ? Viewfinder.ColumnViewShift : shift;
    }
}
