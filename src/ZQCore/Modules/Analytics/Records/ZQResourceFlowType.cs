namespace ZQCore;

/// <summary>Whether a currency is gained or spent.</summary>
public enum ZQResourceFlowType
{
    Undefined,
    Source,
    Sink,
}
