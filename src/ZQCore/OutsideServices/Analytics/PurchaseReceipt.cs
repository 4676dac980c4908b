namespace ZQCore;

/// <summary>A store's proof of a purchase.</summary>
public sealed record PurchaseReceipt(string Store, string Receipt, string Signature);
