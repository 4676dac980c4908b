/*
 * Holds the details of one purchase; its texts start empty rather than null, its receipt null.
 */
namespace ZQCore;

/// <summary>A purchase for real money.</summary>
public sealed class BusinessEventParameters
{
    public string currency = "";

    /// <summary>Cents.</summary>
    public int amount;

    public string itemType = "";
    public string itemId = "";
    public string cartType = "";
    public PurchaseReceipt? receipt;
}
