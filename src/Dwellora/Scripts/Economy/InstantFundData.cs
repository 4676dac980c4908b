namespace Dwellora;

/// <summary>A table of instant-fund offers that the balance asset carries.</summary>
public sealed class InstantFundData
{
    public InstantFundItem[] funds = [];
}
