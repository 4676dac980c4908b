namespace Dwellora.Content.Houses.Setting;

/// <summary>
/// The light rig. It hangs under the camera rig, so the side being worked on is always the sunny one.
/// </summary>
internal static class Daylight
{
    /// <summary>Shadows reach this far past the plot, to take in the nearest trees.</summary>
    private const float ShadowMargin = 6;

    public static Node Create(float plotRadius)
    {
        var rig = new Node("Light");
        rig.AddChild(new Node("Sun") { LocalEuler = new Vector3(40, 34, 0) }).Add(new Sun
        {
            Color = new Color(0.5f, 0.44f, 0.32f),
            SkyFill = new Color(0.68f, 0.73f, 0.82f),
            GroundFill = new Color(0.68f, 0.65f, 0.66f),
            ShadowRadius = plotRadius + ShadowMargin,
        });
        return rig;
    }
}
