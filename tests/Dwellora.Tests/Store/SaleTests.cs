/*
 * Checks the timed sale: its remote switch, its countdown and end, the place it shares with the
 * booster offers, and when its panel opens by itself. The tests move the device clock relative to
 * End instead of waiting, and most begin through DuringTheSale, three days before the end. Remote
 * values are either set on the install before play or announced again while the game runs.
 */
namespace Dwellora.Tests.Store;

public sealed class SaleTests
{
    private const string Button = "Button_11_11_Sale";
    private const string Panel = "MegaDeal11SalePanel";

    /// <summary>
    /// The last second of the sale, in UTC, to which the tests set their clocks; it must agree with
    /// the end that the game itself uses.
    /// </summary>
    private static readonly DateTime End = new(2026, 11, 15, 23, 59, 59, DateTimeKind.Utc);

    /// <summary>
    /// Zero and false switch the sale off whatever their case or the spaces around them. Other
    /// text, even "no" or nothing, leaves it on.
    /// </summary>
    [Theory]
    [InlineData(" 0 ", false)]
    [InlineData("FALSE", false)]
    [InlineData("no", true)]
    [InlineData("", true)]
    public void TheRemoteSwitchChoosesBetweenTheSaleAndTheBoosterOffers(string value, bool isOn)
    {
        using var install = DuringTheSale();
        install.Services = $$"""{ "remoteConfig": { "sale_11_11": "{{value}}" } }""";
        install.Play(game =>
        {
            game.Wait(15);
            Assert.Equal((isOn, !isOn), (game.CanTap(Button), game.CanTap("RightSideButtons/Boosters/")));
        });
    }

    [Fact]
    public void ItCountsDownAndAtItsEndClosesOnceAndStaysShut()
    {
        using var install = DuringTheSale();
        install.Play(game =>
        {
            // Shifts the clock by the difference between the wanted moment and now, so it can be
            // called repeatedly. The 0.6 s lets the label catch up and also count: with 3 h 4 min
            // 30 s left, it shows 29 s.
            void Leave(TimeSpan time)
            {
                game.Clock.ShiftDeviceClock(End - time - game.Clock.UtcNow);
                game.Wait(0.6);
            }

            // With a day or more left the label shows no seconds, so the 30 s here only keep it
            // from dropping below one day.
            Leave(new TimeSpan(1, 0, 0, 30));
            Assert.True(UiSurvey.Shows("1d 0h 0m"));
            Leave(new TimeSpan(3, 4, 30));
            Assert.True(UiSurvey.Shows("03h 04m 29s"));

            game.Tap(Button);
            game.Wait(0.5);
            // The close button is out of reach 0.5 s after the tap and works by 1.1 s.
            Assert.False(game.CanTap($"{Panel}/Dialog/Close"));
            game.Wait(0.6);
            Assert.True(game.CanTap($"{Panel}/Dialog/Close"));
            game.Sounds.Clear();
            Leave(TimeSpan.Zero);
            // The single click is the sound of the panel closing, so a second one would mean that
            // it closed twice.
            Assert.Single(game.Sounds, "ButtonClick");

            MegaDealSalePopup.Instance!.OpenPopup();
            // The result is null only if neither the button nor the panel exists.
            Assert.Null(World.Find(Button) ?? World.Find(Panel));
            Assert.True(game.HasLogged("Cannot open popup: Sale has expired."));
        });
    }

    [Fact]
    public void ASaleThatTheCalendarEndsLeavesTheOffersStoppedUntilRemoteValuesHandThePlaceBack()
    {
        using var install = new Install();
        install.Clock.ShiftDeviceClock(End.AddMinutes(1) - install.Clock.UtcNow);
        install.Play(game =>
        {
            const string Offers = "RightSideButtons/Boosters/";
            game.WaitUntil(() => game.CanTap(Offers), 10);

            // The clock is set back into the sale, and fresh remote values say that it runs. Its button waits out of
            // sight until the offer's turn ends, and then stands where the offer stood.
            var offer = UiSurvey.Find(Offers)!.RectNode.ScreenRect;
            game.Clock.ShiftDeviceClock(End.AddMinutes(-10) - game.Clock.UtcNow);
            ZQCore.Services.Analytics.AnnounceRemoteConfig();
            game.Step();
            var offers = World.Find<Boosters>(includeInactive: true)!;
            // Gathered at each check of the wait below, so even a moment with the button and an
            // offer both in sight is caught.
            var isStacked = false;
            game.WaitUntil(
                () =>
                {
                    isStacked |= IsSeen(World.Find(Button)) && offers.boosterOBJ.Any(IsSeen);
                    return game.CanTap(Button);
                },
                61);
            Assert.False(isStacked);
            Assert.False(offers.Node.IsActive);
            Assert.Equal(offer, UiSurvey.Find(Button)!.RectNode.ScreenRect);

            // The calendar ends it: the button goes, and the offers stay stopped for the run.
            game.Clock.ShiftDeviceClock(End.AddSeconds(1) - game.Clock.UtcNow);
            game.Wait(0.5);
            Assert.False(game.CanTap(Button));
            // Offers show for 60 s with 5 s between them, so 70 s is longer than a whole turn and
            // would reveal one that was still going.
            game.Wait(70);
            Assert.False(game.CanTap(Offers));

            // Remote values that find the sale over give the place back, and the turns go on.
            ZQCore.Services.Analytics.AnnounceRemoteConfig();
            Assert.Equal(5, game.WaitUntil(() => game.CanTap(Offers), 10), 0.5);
            Assert.Equal(60, game.WaitUntil(() => !game.CanTap(Offers), 65), 0.5);
            Assert.Equal(5, game.WaitUntil(() => game.CanTap(Offers), 10), 0.5);
        });
    }

    [Fact]
    public void ItOpensByItselfOnceWhenThePlayerIsFreeAndNeverForAnOwner()
    {
        using var install = DuringTheSale();
        install.Play(game =>
        {
            // The panel has not opened by 285 s. The store then stays open past the moment when it
            // is due, which must hold it back; once the store closes, it has two seconds to
            // appear.
            game.Wait(285);
            Assert.Null(World.Find(Panel));
            game.OpenStore();
            game.Wait(30);
            Assert.Null(World.Find(Panel));
            game.Tap("Sheet/Close");
            game.Wait(2);

            Shopping.AssertGrants(
                GameManager.Instance.GetStoreItem(MegaDealSalePopup.PackageId)!, () => game.Buy($"{Panel}/Dialog/Buy"));
            game.Wait(2);
            Assert.Null(World.Find(Panel));
            // One AutoOpen and one Open show that the panel came once, and by itself.
            Assert.Equal(["AutoOpen", "Open"], game.EventsUnder("MegaDeal11Sale:Popup:"));
        });
        install.Return(game =>
        {
            // Longer than the panel took to fall due in the first run, so its absence here comes
            // from the purchase.
            game.Wait(310);
            Assert.Null(World.Find(Panel));
            game.Tap(Button);
            game.Wait(1.5);
            Assert.True(UiSurvey.Shows("Purchased") && !game.CanTap($"{Panel}/Dialog/Buy"));
        });
    }

    [Fact]
    public void ANewPlayerSeesItOnlyOnceGemsHaveBeenIntroduced()
    {
        using var install = DuringTheSale(hasTutorial: true);
        install.Play(game =>
        {
            game.Wait(15);
            Assert.Null(World.Find(Button));
            // The tutorial's flag is set directly, in place of playing up to the step that
            // introduces gems.
            TutorialManager.Instance.currentTutorial!.showfreeGemsBtn = true;
            game.Wait(1);
            Assert.True(game.CanTap(Button));
        });
        // The button must be there at once in the next run, so the introduction is remembered.
        install.Return(game => Assert.True(game.CanTap(Button)));
    }

    /// <summary>
    /// A null node is not seen, and neither is a live one whose canvas groups fade it to zero.
    /// </summary>
    private static bool IsSeen(Node? node) => node is { IsLive: true } && CanvasGroup.AlphaAt(node) > 0;

    /// <summary>
    /// The clock is moved before the game starts, so the sale is running from the first frame. The
    /// caller owns the install and must dispose of it.
    /// </summary>
    private static Install DuringTheSale(bool hasTutorial = false)
    {
        var install = new Install { HasTutorial = hasTutorial };
        install.Clock.ShiftDeviceClock(End.AddDays(-3) - install.Clock.UtcNow);
        return install;
    }
}
