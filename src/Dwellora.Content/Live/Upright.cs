namespace Dwellora.Content.Live;

/// <summary>
/// Turns a thing on a turning dial half a turn whenever the dial would show it upside down, so that a label in the
/// lower half reads as one in the upper half does.
/// </summary>
internal sealed class Upright : Component
{
    private bool isTurned;

    protected override void OnLateUpdate()
    {
        if (Node.Parent is { } dial && dial.Up.Y < 0 != isTurned)
        {
            isTurned = !isTurned;
            Node.LocalEuler = new Vector3(0, 0, isTurned ? 180 : 0);
        }
    }
}
