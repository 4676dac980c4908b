namespace Dwellora;

/// <summary>An ornament that is bought once rather than built in steps.</summary>
public sealed class GarnishLayers : PartLayer
{
    public GarnishType type;
    public ButtonEconomyType economyType;
    public float cashPrice;
    public float gemPrice;

    /// <summary>How an ornament is paid for.</summary>
    public enum ButtonEconomyType
    {
        Free,
        Video,
        Cash,
        Gem,
    }
}
