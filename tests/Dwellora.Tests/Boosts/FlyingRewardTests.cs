/*
 * Checks the rewards that fly across the screen: catching one, the popup it opens, what each kind
 * pays, and where the flights may pass. Catch goes the player's way, waiting for a flyer and
 * pressing it, while Claim opens the popup directly for a chosen kind, so that payouts do not hang
 * on which flyer comes. Both lead to the same popup, whose reward is paid for a whole video. Flyer
 * is the shared view of what is in the air.
 */
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Boosts;

public sealed class FlyingRewardTests
{
    private const string Video = "FlyingRewardPopup/Dialog/Video";
    private const string Cancel = "FlyingRewardPopup/Dialog/Close";

    /// <summary>
    /// Null between flights. SingleOrDefault throws if two rewards are live, so each read also
    /// checks that they fly one at a time.
    /// </summary>
    private static Node? Flyer => The<EnableFlyingReward>().rewards.SingleOrDefault(reward => reward.IsLive);

    [Fact]
    public void FlightsResumeAfterACancelAndAfterAClaim() => Install.PlayNew(game =>
    {
        Catch(game);
        Assert.False(game.CanTap(Cancel));
        game.Press(Video);
        game.LeaveAd(after: 1);
        // The cancel button is missing when the popup opens and comes with a delay, hence the wait
        // of up to four seconds.
        game.WaitUntil(() => game.CanTap(Cancel), 4);
        game.Press(Cancel);
        game.CloseAnyAd();
        Assert.Null(Flyer);

        // A second catch is possible only if the cancel let the flights go on; the catch after the
        // video checks the same for a claim.
        Catch(game);
        game.WatchVideoOf(Video);
        Assert.False(game.CanTap(Video));
        Catch(game);
        Assert.Equal(GameState.GAMEPLAY, GameManager.Instance.currentState);
    });

    [Fact]
    public void EachRewardPaysWhatItShows() => Install.PlayNew(game =>
    {
        var popup = The<FlyingRewardPopUp>();
        Claim(game, FlyingKind.Booster);
        Assert.Equal(180, BoosterButton.Instance.totalSeconds);

        // Read before the claim, which triples the piggy bank's payout; read afterwards it could
        // already hold the factor.
        var reward = GameData.Data.piggyBankData.GetPiggyBankReward();
        Claim(game, FlyingKind.PiggyBank);
        Assert.Equal(3 * reward, CashFrom(() => game.Press("Button_Piggy")));

        var (cash, gems) = (Cash, Gems);
        Claim(game, FlyingKind.GiftBox, gift: 0);
        Assert.Equal((cash + popup.gift1CashAmount, gems + popup.gift1GemAmount), (Cash, Gems));

        Claim(game, FlyingKind.GiftBox, gift: 2);
        Assert.Equal(GameData.Data.freeSpinCount + 3, UserPrefs.GetValue("SPCount", 0));

        cash = Cash;
        Claim(game, FlyingKind.GiftBox, gift: 1);
        // The popup picks an upgrade, and its row tells which stored level to check. Rows 0 to 2
        // have fixed keys, such as "OfflineTC" for row 1; from row 3 on ElementAtOrDefault gives
        // null and the key is "UP" with the row's name.
        var row = popup.upgradeList.Children[popup.upgradeLayerIndex];
        string[] fixedKeys = ["OfflineRC", "OfflineTC", "PiggyBankUpgrade"];
        var levelKey = fixedKeys.ElementAtOrDefault(popup.upgradeLayerIndex) ?? $"UP{row.Name}";
        Assert.Equal(1, UserPrefs.GetValue(levelKey, 0));
        // The gift raises the level without taking its price.
        Assert.Equal(cash, Cash);
    });

    [Fact]
    public void ThePiggyBoostExtendsEndsAndShowsItsCountdownAgain() => Install.PlayNew(game =>
    {
        GameManager.Instance.BoostPiggyReward();
        // One boost lasts a minute, so 20.5 seconds are left; the second makes them 80.5, shown as
        // 1:20.
        game.Wait(39.5);
        GameManager.Instance.BoostPiggyReward();
        game.Step();
        Assert.True(UiSurvey.Shows("1:20"));

        // Just longer than the 80.5 seconds left, so the boost has ended and the payout factor is
        // back at 1.
        game.Wait(81);
        Assert.False(UserPrefs.isPiggyBoosterActive);
        Assert.Equal(1, GameData.Data.piggyBankData.piggyCashMultiplier);

        GameManager.Instance.BoostPiggyReward();
        // 9.5 seconds of the new minute remain, shown as 0:09, which proves that the countdown
        // display returned after the earlier end.
        game.Wait(50.5);
        Assert.True(UiSurvey.Shows("0:09"));
    });

    [Fact]
    public void NoBoosterFliesDuringThePiggyBoost() => Install.PlayNew(game =>
    {
        var flights = The<EnableFlyingReward>();
        (flights.moveAnimationLength, flights.rewardEnableRepeatTime) = (0, 0);
        // The boost must outlast the thirty flights below, or a booster could rightly fly near the
        // end.
        References.Instance.piggyBoost.SetPiggyTimer(500);
        game.WaitUntil(() => Flyer is not null);
        HashSet<string> seen = [];
        for (var flight = 0; flight < 30; flight++)
        {
            game.WaitUntil(() => Flyer is not null);
            seen.Add(Flyer!.Name);
            game.Wait(1);
        }

        Assert.Equal(["FlyingGiftBox", "FlyingPiggyBank"], seen.Order());
    });

    [Fact]
    public void NeitherFlightsNorToastsCoverTheSideButtons() => Install.PlayNew(game =>
    {
        var flights = The<EnableFlyingReward>();
        flights.rewardEnableRepeatTime = 0;
        // The flyers hold buttons of their own and would count as covering themselves, so they are
        // taken out of the list, hidden ones included.
        var flyers = flights.rewards.SelectMany(flyer => flyer.GetAllInChildren<Button>(includeInactive: true));
        var buttons = HUD.Instance.featureButtons.Node.GetAllInChildren<Button>().Except(flyers).ToList();
        // Assert.All passes on an empty list, so this makes sure that there are buttons to check.
        Assert.Contains(buttons, button => button.Node.Name == "Button_AutoPiggy");
        void AssertClear(RectNode over) => Assert.All(
            buttons, button => Assert.True(
                over.ScreenRect.Intersect(button.RectNode.ScreenRect).IsEmpty, $"{over.Name} covers {button.Node.Path}."));

        Toast.Say("Not enough cash");
        game.Step();
        AssertClear(Toast.current._canvasGroupToast.Node.AsRect());

        // Each flight takes one of three paths at random; enough flights take every one.
        for (var flight = 0; flight < 8; flight++)
        {
            game.WaitUntil(() => Flyer is not null);
            // Flyer is read again on each pass, so the position is checked every half second until
            // the flight ends.
            while (Flyer is { } flyer)
            {
                AssertClear(flyer.AsRect());
                game.Wait(0.5);
            }
        }
    });

    private static void Catch(TestGame game)
    {
        game.WaitUntil(() => Flyer is not null);
        // Presses the flyer halfway along its path, while it is still in flight.
        game.Wait(The<EnableFlyingReward>().moveAnimationLength / 2);
        game.Press(Flyer!.Path);
    }

    private static void Claim(TestGame game, FlyingKind kind, int? gift = null)
    {
        var popup = The<FlyingRewardPopUp>();
        The<EnableFlyingReward>().OnClickRewardButton((int)kind);
        // The gift is drawn by the popup, so it is drawn again until the wanted one comes. A gift
        // number that the popup cannot draw would loop for ever.
        while (gift is not null && popup.boxRewardIndex != gift)
        {
            popup.SetRewardIconAndText((int)kind);
        }

        game.Wait(0.5);
        game.WatchVideoOf(Video);
    }
}
