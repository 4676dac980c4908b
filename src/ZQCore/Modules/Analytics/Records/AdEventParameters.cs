namespace ZQCore;

/// <summary>An ad event, for a caller that reports its own ads.</summary>
public sealed class AdEventParameters
{
    public ZQAdAction adAction;
    public ZQAdType adType;
    public string adSdkName = "";
    public string adPlacement = "";
    public string eventName = "adEvent";
}
