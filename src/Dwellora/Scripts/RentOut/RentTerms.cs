namespace Dwellora;

/// <summary>Shows on the confirmation popup what renting the selected house out would pay, and how often.</summary>
public sealed class RentTerms : Component
{
    public required Image houseImage;
    public required Label gemsText;
    public required Label periodText;

    protected override void OnEnable()
    {
        var house = GameData.Data.currentHouseData;
        houseImage.Sprite = References.Instance.houseIcons[UserPrefs.selectedHouse];
        gemsText.Text = $"+{house.rentRewardGem}";
        periodText.Text = ClockText.TotalHours(TimeSpan.FromMinutes(house.rentTimeInMinutes));
    }
}
