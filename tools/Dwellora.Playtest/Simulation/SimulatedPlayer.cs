/*
 * Plays houses by tapping the game's UI through the driver, and reports how long each took in game
 * time. Play saves up for a house, buys it and hands over to Build, while StartEvent only opens an
 * event house and leaves the building to a later Build. Saving and building share the loop
 * ActUntil, which clears popups, then takes a level reward or else follows a tutorial hint, and
 * only failing both runs the action it was given. Progress is read from the game's own singletons;
 * the only state kept here is the longest wait.
 */
namespace Dwellora.Playtest.Simulation;

/// <summary>
/// The player that the balance is tuned for. It taps three times a second, follows the tutorial, takes the plain level
/// rewards, buys the boosts that pay for themselves soon, and uses no gems or store. It watches only the videos that
/// open an event house.
/// </summary>
public sealed class SimulatedPlayer(GameDriver game)
{
    private const double TapInterval = 1.0 / 3;

    /// <summary>A boost is bought when it earns its price back within so many seconds.</summary>
    private const float BoostPayback = 400;

    /// <summary>
    /// With the payback of 400 s this allows a price of 20 times the row's cash per second: a row
    /// that earns 5/s gets a boost for up to 100.
    /// </summary>
    private const float BoostGain = 0.05f;
    private const int CashBoostLevels = 5;

    private const double VideoSeconds = 6;
    private const double CelebrationSeconds = 8;

    /// <summary>Longer than this for one house and the game is stuck.</summary>
    private const double PatienceSeconds = 4 * 3600;

    private double longestWait;

    private static float Cash => CurrencyManager.Instance.currentCash;

    private static List<UpgradeButton> Rows => References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;

    /// <summary>Saves up for a normal house if it is locked, buys it and builds it.</summary>
    public HouseReport Play(int house)
    {
        var start = GameTime.Now;
        if (!HouseList.IsUnlocked(house))
        {
            // The empty action buys nothing, so the cash can pile up; popups, rewards and hints
            // are still dealt with.
            ActUntil(() => Cash >= GameData.Data.GetHouseData(house).cashPrice, () => { });
            Tap($"HUD_Canvas/Bottom/HouseList/Houses/Content/House{house}");
            Tap("BuyWithCash");
        }

        // Taken before Build starts its own count, so that saving and building do not overlap in
        // the report.
        var saving = GameTime.Now - start;
        return Build() with { SavingMinutes = saving / 60 };
    }

    /// <summary>Opens the event with a video if it is closed, then starts one of its houses.</summary>
    public void StartEvent(int number)
    {
        game.Wait(CelebrationSeconds);
        if (!HouseEventManager.Instance.IsWindowOpen)
        {
            ActUntil(() => game.CanTap("Button_Event"), () => { });
            Tap("Button_Event");
            // Tapped through the game directly, since the Tap of this class first calls
            // CloseEverything, which could close this very popup.
            game.Tap("HouseEventPopup/Dialog/Start");
            game.Wait(VideoSeconds);
        }

        CloseEverything();
        if (!game.CanTap($"EventHouse{number}"))
        {
            Tap("EventHouses");
        }

        Tap($"EventHouse{number}");
        // Each pass watches one video, so a house that needs several gets them. Event houses count
        // on from eventHouseIndex in the common numbering.
        while (!HouseList.IsUnlocked(UserPrefs.eventHouseIndex + number))
        {
            Tap("BuyWithVideo");
            game.Wait(VideoSeconds);
            CloseEverything();
        }
    }

    /// <summary>Builds the house on show to its end.</summary>
    public HouseReport Build()
    {
        var start = GameTime.Now;
        var lastStep = start;
        longestWait = 0;
        game.Wait(1);
        ActUntil(() => UserPrefs.isCurrentHouseCompleted, () =>
        {
            // At most one purchase per turn, and a boost goes before a build step.
            if (TryBuyBoost() || TryBuildStep())
            {
                lastStep = GameTime.Now;
            }

            // Grows on turns without a purchase: with purchases at 10 s and 25 s, the last idle
            // turn before the second records about 14.7 s.
            longestWait = Math.Max(longestWait, GameTime.Now - lastStep);
        });
        return new HouseReport(
            GameData.Data.currentHouseData.name,
            Rows.Sum(row => row.buttonData.totalUpgrade),
            (GameTime.Now - start) / 60,
            longestWait,
            UserPrefs.totalCPS);
    }

    /// <summary>Gets rid of whatever is in the way: ads, offers and other popups.</summary>
    public void CloseEverything()
    {
        var start = GameTime.RealNow;
        while (IsInterrupted())
        {
            // Controls come in tree order, where later siblings are drawn on top, so the last way
            // out is tried first. With none in reach the loop waits on, as one may still appear,
            // and gives up after 60 s.
            if (UiSurvey.Controls.LastOrDefault(IsWayOut) is { } close)
            {
                game.Tap(close);
            }
            else if (GameTime.RealNow - start > 60)
            {
                var paths = UiSurvey.Controls.Select(control => control.Node.Path);
                throw new PlaytestException($"No way out of: {string.Join(", ", paths)}");
            }

            game.Wait(0.4);
        }
    }

    private static bool IsWayOut(Control control) =>
        control.IsUsable
        && (control.Node.Name.Contains("Close", StringComparison.Ordinal) || control.Node.Name == "PurchaseCancel");

    /// <summary>
    /// Probes one point in the horizontal middle. The way is free only if the game's time runs and
    /// the point hits something inside the HUD; hitting nothing counts as interrupted too.
    /// </summary>
    private static bool IsInterrupted()
    {
        var sheet = UiTree.HitTest(new Vector2(Screen.Size.X / 2, 100));
        return GameTime.Scale == 0 || sheet?.GetInParents<HUD>() is null;
    }

    /// <summary>
    /// The condition is checked before anything is done, so one that already holds costs no time.
    /// </summary>
    private void ActUntil(Func<bool> isDone, Action act)
    {
        for (var start = GameTime.Now; !isDone();)
        {
            if (GameTime.Now - start > PatienceSeconds)
            {
                throw new PlaytestException($"House {UserPrefs.selectedHouse} made no end.");
            }

            var tapAt = GameTime.RealNow;
            CloseEverything();
            if (LevelManager.Instance.levelUpButton.IsLive)
            {
                game.Tap(LevelManager.Instance.levelUpButton.Require<Button>());
            }
            else if (!TryFollowHint())
            {
                act();
            }

            // Fills up the rest of the interval: a plain tap takes 2 frames, which leaves 18 of
            // 20. If the turn took longer, the remainder is negative and Wait runs no frames.
            game.Wait(TapInterval - (GameTime.RealNow - tapAt));
        }
    }

    private void Tap(string control)
    {
        CloseEverything();
        game.Tap(control);
        game.Wait(0.4);
    }

    /// <summary>
    /// False lets the caller's action run, so a tutorial that is over, or whose target cannot be
    /// tapped now, does not hold up play.
    /// </summary>
    private bool TryFollowHint()
    {
        if (TutorialManager.Instance is not { isTutorialEnd: false, currentTutorial: { } step }
            || step.type is TutorialType.UpdateFeature or TutorialType.AutoBuild
            || step.tutorialObject.Require<TutorialHint>().findTarget() is not { IsUsable: true } target
            || !UiSurvey.IsReachable(target))
        {
            return false;
        }

        game.Tap(target);
        game.Wait(0.4);
        if (step.type == TutorialType.bottomUpgrades)
        {
            ReturnToHouse();
        }

        return true;
    }

    /// <summary>
    /// Undoes the offset of event houses: if eventHouseIndex were 20, selected house 23 would be
    /// "EventHouse3".
    /// </summary>
    private void ReturnToHouse() => Tap(UserPrefs.IsEventHouseSelected
        ? $"EventHouse{UserPrefs.selectedHouse - UserPrefs.eventHouseIndex}"
        : $"HUD_Canvas/Bottom/HouseList/Houses/Content/House{UserPrefs.selectedHouse}");

    private bool TryBuildStep()
    {
        var cheapest = Rows.Where(row => row.IsOpen && !row.buttonData.IsComplete && UiSurvey.IsReachable(row.button))
            .MinBy(row => row.buttonData.GetUpdatePrice());
        // The cheapest step is chosen before asking whether it is usable, so the player saves for
        // it and buys nothing dearer meanwhile. No open row gives null, and so false.
        if (cheapest is not { button.IsUsable: true })
        {
            return false;
        }

        game.Tap(cheapest.button);
        return true;
    }

    private bool TryBuyBoost()
    {
        // Takes the first row that qualifies in list order, not the best. The row must be done,
        // below the level cap, affordable now and quick to pay back.
        var worthIt = Rows.Find(row =>
        {
            var level = UserPrefs.GetCount($"UP{row.Node.Name}");
            var price = GameData.Data.currentHouseData.GetFeatureUpgradePrice(row.buttonData.buttonType, level);
            return row.isDone && level < CashBoostLevels && price <= Cash
                && price <= BoostPayback * BoostGain * row.buttonData.GetCashPerSecond();
        });
        if (worthIt is null || !game.CanTap("BoostTab"))
        {
            return false;
        }

        Tap("BoostTab");
        Tap($"Boosts/List/Content/{worthIt.Node.Name}/Boost");
        // The boost list has replaced the house, whose rows must be within reach again for the
        // next build step.
        ReturnToHouse();
        return true;
    }
}
