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

    [Fact]
    public void FollowingOnlyTheHintsRevealsEveryFeatureForGood()
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game =>
        {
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

    /// <summary>Closes what has opened, clicks where a hand points, and otherwise builds on.</summary>
    private static void FollowHints(TestGame game, Func<bool> until)
    {
        for (var move = 0; !until(); move++)
        {
            Assert.True(
                move < MoveLimit, $"Stuck at {Manager.currentTutorial?.type} after {Manager.totalClickCount} taps.");
            game.Wait(0.4);
            new SimulatedPlayer(game).CloseEverything();
            game.Wait(0.2);
            if (World.FindAll<TutorialHint>().Find(hint => hint.group.Alpha == 1) is { } hint)
            {
                var target = hint.findTarget()!;
                Assert.True(
                    hint.bubble.ScreenRect.Intersect(target.RectNode.ScreenRect).IsEmpty, $"{hint} covers its target.");
                Assert.Equal(
                    hint.bubble.Size.X,
                    hint.bubble.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size)).Width,
                    1f);
                game.Tap(target);
            }
            else
            {
                var rows = References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
                game.Tap(rows.Where(row => row.IsOpen).MinBy(row => row.buttonData.GetUpdatePrice())!.button);
            }
        }
    }
}
