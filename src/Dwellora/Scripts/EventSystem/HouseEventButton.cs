namespace Dwellora;

/// <summary>An event button, on the HUD or in the house list. It shows the offer, or the window's countdown.</summary>
public sealed class HouseEventButton : Component
{
    public required Node eventObj;

    /// <summary>The countdown look. Its first child holds the text.</summary>
    public required Node timerOBj;

    public required Node houseEventPopup;

    private readonly ClockText countdown =
        new(time => time > TimeSpan.Zero ? ClockText.TimeLeft(time) : "EXPIRED".Localized());

    public static TimeSpan timer
    {
        get => HouseEventManager.Instance.timer;
        set => HouseEventManager.Instance.timer = value;
    }

    public void OnClickEventButton()
    {
        ZQCoreSDK.LogDesignEvent("EventHouse:Button:Click");
        houseEventPopup.IsActive = true;
    }

    protected override void OnEnable() => ZQCoreSDK.LogDesignEvent("EventHouse:Button:Show");

    protected override void OnUpdate()
    {
        eventObj.IsActive = !HouseEventManager.isEventStarted;
        timerOBj.IsActive = HouseEventManager.isEventStarted;
        if (HouseEventManager.isEventStarted)
        {
            countdown.Show(timerOBj.Children[0].Require<Label>(), timer);
        }
    }
}
