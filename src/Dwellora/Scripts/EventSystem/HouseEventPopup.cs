namespace Dwellora;

/// <summary>Presents an event house with its best reward, and opens the event window for a video.</summary>
public sealed class HouseEventPopup : Component
{
    public ScrollView houseListScrollBar = null!;
    public Label amount = null!;
    public Image houseImage = null!;

    /// <summary>Points at the event button of the house list.</summary>
    public Node ePointer = null!;

    public Node startButton = null!;

    /// <summary>Takes the start button's place while the window is open, and leads to the event houses.</summary>
    public Node goButton = null!;

    public void OnClickStart()
    {
        ZQCoreSDK.LogDesignEvent("EventHouse:ActivePopup:ShowVideo");
        GameAds.ShowRewarded("EventHouseStart", OnVideoShown);
    }

    public void OnVideoShown()
    {
        ZQCoreSDK.LogDesignEvent("EventHouse:ActivePopup:VideoShown");
        ePointer.IsActive = true;
        houseListScrollBar.NormalizedPosition = Anchor.TopLeft;
        HouseEventManager.Instance.OnHouseEventStart();
        Node.IsActive = false;
    }

    /// <summary>Opens the event strip at the house that is presented.</summary>
    public void OnClickGo()
    {
        var (list, number) = (References.Instance.houseList, HouseEventManager.FeaturedHouse);
        ePointer.IsActive = Node.IsActive = false;
        list.OnClickEventHouse();
        list.OnClickEventHouse(number);
    }

    public void OnClickClose()
    {
        ZQCoreSDK.LogDesignEvent("EventHouse:ActivePopup:Close");
        Node.IsActive = false;
    }

    public void OnClickCancel()
    {
        ZQCoreSDK.LogDesignEvent("EventHouse:ActivePopup:Cancel");
        HouseEventManager.Instance.OnHouseEventCancel();
        Node.IsActive = false;
    }

    protected override void OnEnable()
    {
        var index = UserPrefs.eventHouseIndex + HouseEventManager.FeaturedHouse;
        var reward = GameData.Data.GetHouseData(index).reward;
        amount.Text = UtilityClass.AbbreviateNumber(HouseEventRewardPopup.OnTimeMultiplier * reward);
        houseImage.Sprite = Assets.Load<Sprite>($"HouseShareImages/house{index}");
        goButton.IsActive = HouseEventManager.Instance.IsWindowOpen;
        startButton.IsActive = !goButton.IsActive;
    }
}
