namespace ZQCore;

/// <summary>One purchase, as the attribution service takes it.</summary>
public sealed record PurchaseReport(
    string ProductName,
    string ProductId,
    int Quantity,
    string Currency,
    string OrderId,
    string FailureReason,
    bool IsRestored,
    string PayType,
    double Amount);
