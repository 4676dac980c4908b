namespace ZQCore;

/// <summary>What the ad network can report of an ad.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Hidden,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Expanded,
    Collapsed,
}
