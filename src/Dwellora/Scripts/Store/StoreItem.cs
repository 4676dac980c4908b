namespace Dwellora;

/// <summary>A package of the catalogue.</summary>
public sealed class StoreItem
{
    public string Name = "";
    public PurchaseType purchaseType;

    /// <summary>Dollars, or a number of gems.</summary>
    public float Price;

    public ItemType itemType;

    /// <summary>Granted in this order.</summary>
    public Item[] items = [];

    /// <summary>Also the key of a one-time package's owned flag.</summary>
    public string PurchaseID = "";

    public enum ItemType
    {
        /// <summary>Granted any number of times.</summary>
        ConsumeAble,

        /// <summary>Granted once.</summary>
        NonConsumeAble,
    }

    public enum PurchaseType
    {
        USD,
        Gem,
    }

    public enum ConsumableItems
    {
        Gem,
        Cash,
        Booster,
        RemoveAd,
        spins,
        AutoTap,
        House,
    }

    /// <summary>One thing in a package.</summary>
    public sealed class Item
    {
        public ConsumableItems type;

        /// <summary>A count of cash, gems or spins, or a number of seconds.</summary>
        public float amount;
    }
}
