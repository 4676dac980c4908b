using static Dwellora.Tests.Live.LiveSteps;

namespace Dwellora.Tests.Live;

public sealed class RentTests
{
    private const string Offer = "Action/RentOut";
    private const string Collect = "CollectRent";

    private static RentoutHouse Rent => References.Instance.rentOut;

    private static HouseData Terms => GameData.Data.houseData[0];

    [Fact]
    public void TheWidgetHidesForAHouseThatCannotBeRentedAndComesBack() => PlayNew(game =>
    {
        game.FinishHouse();
        UserPrefs.SetValue("HRent_0", true);
        foreach (var canRentOut in new[] { false, true })
        {
            Terms.canRentOut = canRentOut;
            References.Instance.houseList.OnClickSelectHouse(0);
            Assert.Equal((canRentOut, canRentOut), (Rent.widget.IsLive, Rent.isOnRent));
        }

        Assert.Equal(Terms.rentTimeInMinutes, Rent.timer.TotalMinutes);
    });
}
