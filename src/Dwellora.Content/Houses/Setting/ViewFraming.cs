namespace Dwellora.Content.Houses.Setting;

/// <summary>
/// Draws the view larger where the screen is wider than the houses are framed for, so that a house takes the room
/// that the side columns leave it, as far as its height allows.
/// </summary>
internal sealed class ViewFraming(Camera camera) : Component
{
    protected override void OnLateUpdate()
    {
        var room = (Screen.Size.X / 2 - Viewfinder.SideColumns) / Viewfinder.Window.X;
        var house = HouseManager.Instance.OrNull()?.currentHouse.OrNull()?.Node.Get<HouseFraming>();
        camera.Magnification = Math.Clamp(room, 1, house?.Headroom ?? 1);
    }
}
