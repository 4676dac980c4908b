namespace Dwellora;

/// <summary>What the player may recolour on a finished house.</summary>
public sealed class CustomizationData : Component
{
    /// <summary>What the camera looks at while no part is being edited.</summary>
    public required Node defaultPosition;

    public LayerData[] data = [];

    /// <summary>The part buttons of the colour editor.</summary>
    public Node UI = null!;

    public void OnClickCustomize(int index) => References.Instance.customizationPopup.OnClickEdit(data[index]);

    /// <summary>One recolourable part.</summary>
    public sealed class LayerData
    {
        public required string partName;

        /// <summary>What the camera looks at while this part is being edited.</summary>
        public required Node targetPosition;

        public MaterialData[] matData = [];
    }

    /// <summary>One material of a part, and its swatches.</summary>
    public sealed class MaterialData
    {
        /// <summary>Its name keys the stored colour.</summary>
        public required Material material;

        /// <summary>For each swatch: hue (x), saturation (y), brightness (z) and contrast (w).</summary>
        public Vector4[] HSB = [];

        /// <summary>The colour drawn on each swatch.</summary>
        public Color[] uiSlotColor = [];
    }
}
