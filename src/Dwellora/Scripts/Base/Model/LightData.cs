namespace Dwellora;

/// <summary>A house's own lighting.</summary>
public sealed class LightData
{
    /// <summary>Moved under the camera rig when the house loads, so that it turns with the view.</summary>
    public Node? dynamicLightObj;
}
