/*
 * Follows the renting of the first house from the offer, through a video, to the gems that each
 * period pays. Both tests first finish the house. The claim is also called directly, past the
 * button, to show that the payment depends on the state of the rent and not on what can be tapped.
 */
using static Dwellora.Tests.Live.LiveSteps;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Live;

public sealed class RentTests
{
    private const string Offer = "Action/RentOut";
    private const string Collect = "CollectRent";

    private static RentoutHouse Rent => References.Instance.rentOut;

    private static HouseData Terms => GameData.Data.houseData[0];

    [Fact]
    public void AWholeVideoRentsTheHouseAndEachPeriodPaysOnce()
    {
        using var install = new Install();
        install.PlayUndisturbed(game =>
        {
            game.FinishHouse();
            // From zero, the balance later equals the sum of the rewards paid.
            SetGems(0);
            // Declining must leave the offer in place, or the last press would find nothing to
            // tap.
            game.Press(Offer, "NoAndClose", Offer);
            game.AbandonThenWatch("Dialog/Yes", () => Assert.False(Rent.isOnRent));
            // A claim before the period has ended pays nothing.
            Rent.OnClickClaimReward();
            Assert.Equal((true, 0), (Rent.isOnRent, Gems));

            // Comes back some 30 seconds early, so the end of the period is reached while the game
            // runs.
            game.Return(Terms.rentTimeInMinutes * 60 - 30);
            Assert.False(game.CanTap(Collect));
            game.WaitUntil(() => Rent.isRewardReadyToClaim, 30);
            game.Press(Collect);
            // The second claim finds the reward taken, so the gems stay at one reward.
            Rent.OnClickClaimReward();
            Assert.Equal(Terms.rentRewardGem, Gems);
        });

        // The absence brings one reward, however many periods it holds, and collecting starts a
        // full period again. The tolerance of 0.1 minutes, 6 seconds, covers the wait after the
        // press.
        install.Clock.Pass(TimeSpan.FromHours(10));
        install.PlayUndisturbed(game =>
        {
            game.Press(Collect);
            Assert.Equal(2 * Terms.rentRewardGem, Gems);
            Assert.Equal(Terms.rentTimeInMinutes, Rent.timer.TotalMinutes, 0.1);
            Assert.False(game.CanTap(Collect));
        });
    }

    [Fact]
    public void TheWidgetHidesForAHouseThatCannotBeRentedAndComesBack() => PlayNew(game =>
    {
        game.FinishHouse();
        // Marks house 0 as rented without a video. Hiding the widget must keep this mark, since
        // the second pass expects the rent back.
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
