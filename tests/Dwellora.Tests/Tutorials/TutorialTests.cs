using ZQCore;

namespace Dwellora.Tests.Tutorials;

public sealed class TutorialTests
{
    private const int MoveLimit = 1500;

    private static TutorialManager Manager => TutorialManager.Instance;

    private static Node[] Features =>
    [
        Manager.piggybankBtn, Manager.InstantFundBtn, Manager.boosterBtn, Manager.giftBoxBtn, Manager.WheelBtn,
        Manager.autoUpgradeButton, Manager.boosters!, Manager.bottomBtns, Manager.flyingRewards, Manager.freeGemsBtn,
        Manager.tutorialEndOb,
    ];

    /// <summary>At the size the game is drawn for, at a small phone's, and at a wide window's.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1200, 700)]
    public void FollowingOnlyTheHintsRevealsEveryFeatureForGood(int width, int height)
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game =>
        {
            game.Resize(width, height);
            Assert.DoesNotContain(Features, feature => feature.IsActive);
            FollowHints(game, until: () => Manager.isTutorialEnd);

            Assert.All(Features, feature => Assert.True(feature.IsLive, feature.Name));
            var story = Manager.tutorials.SelectMany(step => new[] { $"{step.type}:Start", $"{step.type}:Complete" });
            Assert.Equal(story, game.EventsUnder("Tutorial:"));
            Assert.Equal(Enum.GetValues<TutorialType>(), Manager.tutorials.Select(step => step.type).Order());
            Assert.False(UserPrefs.IsHouseCompleted(0));
        });
        install.Play(game =>
        {
            Assert.All(Features, feature => Assert.True(feature.IsLive, feature.Name));
            Assert.DoesNotContain(Manager.tutorials, step => step.tutorialObject.IsActive);
            Assert.Empty(game.EventsUnder("Tutorial:"));

            CountTaps(25);
            Assert.False(Manager.eventButton.IsActive);
            CountTaps(1);
            Assert.True(Manager.eventButton.IsActive);
        });
    }

    /// <summary>A new player who follows at once, and one who sits on the first step for ten minutes.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void NothingOpensByItselfOverAStepAndAFollowerMeetsNoAdBreak(double dwellSeconds)
    {
        using var install = new Install { HasTutorial = true, HasAdBreaks = true };
        install.Play(game =>
        {
            for (var waited = 0; waited < dwellSeconds; waited++)
            {
                game.Wait(1);
                Assert.Empty(Interruptions());
            }

            // The calendar waits for the step that shows the gift, and then has it to claim.
            var seen = FollowHints(game, until: () => Manager.currentTutorial?.type == TutorialType.GiftBox);
            Assert.DoesNotContain("DailyRewardPanel", seen);
            Assert.True(DailyRewards.instance.isRewardAwailable);
            var later = FollowHints(game, until: () => !TutorialManager.IsUnderway);
            Assert.Contains("DailyRewardPanel", later);

            // No break lands inside the tutorial; one that fell due while the player dwelt comes once it ends.
            string[] breaks = ["RemoveAdsOffer", IADTimerPopup.AdBreakPanelName, "AdClose"];
            Assert.False(seen.Overlaps(breaks) || later.Overlaps(breaks));
            if (dwellSeconds > 0)
            {
                // Within one cooldown of the tutorial's end, which an ad of its own may have started again.
                var isBreak = false;
                for (var waited = 0; waited < 1000 && !isBreak; waited++)
                {
                    game.Wait(0.5);
                    isBreak = Interruptions().Overlaps(breaks);
                    new SimulatedPlayer(game).CloseEverything();
                }

                Assert.True(isBreak);
            }
        });
    }

    /// <summary>A player who has dwelt in the tutorial past the ads' cooldown takes a level's plain reward.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ClosingAPopupBringsNoAdUntilTheTutorialIsOver(bool hasTutorial, bool isAdShown)
    {
        using var install = new Install { HasTutorial = hasTutorial };
        install.Play(game =>
        {
            game.Wait(ZQCoreSDK.coreSettings!.interstitialShowDelay + 60);
            var levels = World.Find<LevelManager>()!;
            levels.ClaimReward();
            levels.OnCloseClaimPanel();
            game.Wait(1);

            var shows = game.Events.Where(line => line.Contains("\"Show\"", StringComparison.Ordinal));
            Assert.Equal(isAdShown, shows.Any(line => line.Contains("LevelClaimClose", StringComparison.Ordinal)));
            Assert.Equal(hasTutorial, TutorialManager.IsUnderway);
        });
    }

    [Fact]
    public void TheGiftsStepIsPassedWhenTheDaysGiftIsClaimed()
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game =>
        {
            FollowHints(game, until: () => Manager.currentTutorial?.type == TutorialType.Booster);
            DailyRewards.instance.ClaimPrize(1);
            FollowHints(game, until: () => Manager.tutorials[(int)TutorialType.GiftBox].isComplete());

            Assert.True(Manager.giftBoxBtn.IsLive);
            Assert.Equal(["Complete"], game.EventsUnder("Tutorial:GiftBox:"));
            Assert.NotEqual(TutorialType.GiftBox, Manager.currentTutorial?.type);
        });
    }

    /// <summary>
    /// The store can be reached long before its step: from the funds' packs as soon as they show, and by its own
    /// button once the wheel's step has run a while.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.Booster, "OutOfGemsPanel/Dialog/Store")]
    [InlineData(TutorialType.bottomUpgrades, "Button_Store")]
    public void AStepWhoseActionIsDoneEarlyIsPassedWhenItComesEvenAfterARestart(TutorialType from, string way)
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game =>
        {
            FollowHints(game, until: () => Manager.currentTutorial?.type == from);
            if (way.StartsWith("OutOfGems", StringComparison.Ordinal))
            {
                game.Tap("Button_InstantFund");
                game.Tap("GemPack80/Get");
            }

            game.WaitUntil(() => game.CanTap(way));
            game.Tap(way);
            Assert.True(HUD.Instance.IsStoreShown);
            new SimulatedPlayer(game).CloseEverything();
        });
        install.Play(game =>
        {
            var seen = FollowHints(game, until: () => Manager.isTutorialEnd);

            Assert.Empty(game.EventsUnder("Tutorial:StoreMenu:Start"));
            Assert.DoesNotContain("Hint_StoreMenu", seen);
            Assert.True(Manager.freeGemsBtn.IsLive && Manager.tutorialEndOb.IsLive);
            Assert.False(TutorialManager.IsUnderway);
        });
    }

    [Fact]
    public void APlayerWhoIgnoresHintsAndRestartsAtEveryStepStillMeetsThemAllInOrder()
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game => FollowHints(game, until: () => Manager.currentTutorial?.type == TutorialType.PiggyBank));
        for (var index = 1; index < Enum.GetValues<TutorialType>().Length; index++)
        {
            var expected = index;
            install.Play(game =>
            {
                var step = Manager.tutorials[expected];
                CountTaps(37 + expected);
                Assert.All(Manager.tutorials[..expected], earlier => Assert.True(earlier.isComplete()));
                FollowHints(game, until: step.isComplete);
                Assert.DoesNotContain(Manager.tutorials.Skip(expected + 2), later => later.isComplete());
                CountTaps(5);
            });
        }

        install.Play(_ => Assert.True(Manager.isTutorialEnd && Features.All(feature => feature.IsLive)));
    }

    [Fact]
    public void AnIgnoredStepHoldsTheOthersBackAndInsistsOnTheSixteenthTap()
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game =>
        {
            CountTaps(10);
            var piggy = Manager.currentTutorial!;
            CountTaps(15);
            Assert.False(piggy.tutorialObject.Children[0].IsActive);
            CountTaps(1);
            Assert.True(piggy.tutorialObject.Children[0].IsActive);
            CountTaps(101);
            Assert.Equal(["Start", "ForceComplete"], game.EventsUnder("Tutorial:PiggyBank:"));

            FollowHints(game, until: piggy.isComplete);
            Assert.Equal(127, Manager.totalClickCount);
            CountTaps(3);
            Assert.Equal(TutorialType.InstantFund, Manager.currentTutorial!.type);
        });
    }

    [Fact]
    public void TheTestBuildCountsTapsAndStartsNoStep()
    {
        using var install = new Install();
        install.Run(game =>
        {
            game.Host.Boot();
            BuildSettings.Current.isTestBuild = true;
            game.WaitForGamePlay();
            CountTaps(30);
            Manager.OnLevelUp(2);

            Assert.Equal(30, UserPrefs.GetValue("TotalClickCount", 0));
            Assert.Empty(World.FindAll<TutorialHint>());

            // The testers' overlay hides the flying rewards.
            Assert.Equal([Manager.flyingRewards], Features.Where(feature => !feature.IsLive));
        });
    }

    private static void CountTaps(int count)
    {
        for (var tap = 0; tap < count; tap++)
        {
            Manager.OnClickUpdateActivity();
        }
    }

    private static Tutorial? Guided => TutorialManager.IsGuiding ? Manager.currentTutorial : null;

    /// <summary>The texts that the hint's hand or bubble lies over, of its own canvas and those beneath it.</summary>
    private static IEnumerable<string> TextsUnder(TutorialHint hint)
    {
        var canvas = hint.Node.GetInParents<Canvas>()!;
        var hints = $"{hint.Node.Parent!.Path}/";
        Rect[] parts = [hint.bubble.ScreenRect, (hint.forceHand.IsActive ? hint.forceHand : hint.hand).ScreenRect];
        return UiSurvey.Texts
            .Where(label => !label.Node.Path.StartsWith(hints, StringComparison.Ordinal)
                && label.Node.GetInParents<Canvas>()!.SortingOrder <= canvas.SortingOrder)
            .Where(label => UiSurvey.VisibleInk(label) is var ink
                && Array.Exists(parts, part => ink.Intersect(part) is { Width: > 1, Height: > 1 }))
            .Select(label => $"{hint.Node.Name} covers \"{label.Text}\" at {Screen.Size}");
    }

    /// <summary>What covers the HUD, by name: popups, ad breaks and ads.</summary>
    private static HashSet<string> Interruptions()
    {
        var covering = UiSurvey.Controls.Where(control => control.Node.GetInParents<HUD>() is null)
            .Select(control => control.Node.Path.Split('/') is [_, var name, ..] ? name : control.Node.Path)
            .ToHashSet();
        if (World.Find(IADTimerPopup.AdBreakPanelName) is not null)
        {
            covering.Add(IADTimerPopup.AdBreakPanelName);
        }

        return covering;
    }

    /// <summary>
    /// Closes what has opened, clicks where a hand points, and otherwise builds on. Returns what came up and the hints
    /// that pointed; nothing that the player did not open may come up over a step on show.
    /// </summary>
    private static HashSet<string> FollowHints(TestGame game, Func<bool> until)
    {
        HashSet<string> seen = [];
        Tutorial? shown = null;
        var hasOpened = false;
        for (var move = 0; !until(); move++)
        {
            Assert.True(
                move < MoveLimit, $"Stuck at {Manager.currentTutorial?.type} after {Manager.totalClickCount} taps.");
            game.Wait(0.4);
            var covering = Interruptions();
            seen.UnionWith(covering);
            Assert.False(
                covering.Count > 0 && !hasOpened && shown is not null && shown == Guided,
                $"{string.Join(", ", covering)} came up over {shown?.type}.");
            new SimulatedPlayer(game).CloseEverything();
            shown = Guided;
            game.Wait(0.2);
            if (World.FindAll<TutorialHint>().Find(hint => hint.group.Alpha == 1) is { } hint)
            {
                var target = hint.findTarget()!;
                seen.Add(hint.Node.Name);
                Assert.True(
                    hint.bubble.ScreenRect.Intersect(target.RectNode.ScreenRect).IsEmpty, $"{hint} covers its target.");
                Assert.Equal(
                    hint.bubble.Size.X,
                    hint.bubble.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size)).Width,
                    1f);
                Assert.Empty(TextsUnder(hint));
                game.Tap(target);
                hasOpened = true;
            }
            else
            {
                var rows = References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
                game.Tap(rows.Where(row => row.IsOpen).MinBy(row => row.buttonData.GetUpdatePrice())!.button);
                hasOpened = false;
            }
        }

        return seen;
    }
}
