using Dwellora.Content.Scenes;

namespace Dwellora.Content.Houses.Setting;

/// <summary>
/// Draws the view larger where the screen is wider than the houses are framed for, so that a house takes the room
/// that the side columns leave it, as far as its height allows; on a wide screen, centres it beside the column of
/// the sheets, where it has the height down to the bottom.
/// </summary>
internal sealed class ViewFraming(Camera camera) : Component
{
    private readonly float shift = camera.ViewShift;

    protected override void OnLateUpdate()
    {
        var column = GamePlayScene.ColumnWidth;
        var room = ((Screen.Size.X - column) / 2 - Viewfinder.SideColumns) / Viewfinder.Window.X;
        var house = HouseManager.Instance.OrNull()?.currentHouse.OrNull()?.Node.Get<HouseFraming>();
        var height = column > 0 ? Viewfinder.ColumnHeightGain : 1;
        camera.Magnification = Math.Clamp(room, 1, (house?.Headroom ?? 1) * height);
        camera.SideShift = -column / 2 / Screen.Size.X;
        camera.ViewShift = column > 0 ? Viewfinder.ColumnViewShift : shift;
    }
}
