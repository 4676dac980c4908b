namespace ZQCore;

/// <summary>A gain or a spend of a currency of the game.</summary>
public sealed class ResourceEventParameters
{
    /// <summary>True for a gain.</summary>
    public bool isSource;

    public string currency = "";
    public int amount;
    public string itemType = "";
    public string itemName = "";
}
