using Dwellora.Tests.Houses;
using ZQCore;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Tutorials;

public sealed class TutorialTests
{
    private const int MoveLimit = 1500;

    /// <summary>How long after it shows that a hint is looked at in every frame.</summary>
    private const double FirstSeconds = 1.2;

    private static TutorialManager Manager => TutorialManager.Instance;

    /// <summary>The steps that point at a button of the HUD, at each size of the follow-the-hints test.</summary>
    public static TheoryData<TutorialType, int, int, string> StepsAtEverySize
    {
        get
        {
            var cases = new TheoryData<TutorialType, int, int, string>();
            foreach (var kind in Enum.GetValues<TutorialType>().Except([TutorialType.UpdateFeature]))
            {
                cases.Add(kind, 540, 960, "en");
                cases.Add(kind, 360, 640, "ru");
                cases.Add(kind, 1200, 700, "ja");
            }

            return cases;
        }
    }

    private static Node[] Features =>
    [
        Manager.piggybankBtn, Manager.InstantFundBtn, Manager.boosterBtn, Manager.giftBoxBtn, Manager.WheelBtn,
        Manager.autoUpgradeButton, Manager.boosters!, Manager.bottomBtns, Manager.flyingRewards, Manager.freeGemsBtn,
        Manager.tutorialEndOb,
    ];

    /// <summary>At the size the game is drawn for, at a small phone's, and at a wide window's.</summary>
    [Theory]
    [InlineData(540, 960, "en")]
    [InlineData(360, 640, "ru")]
    [InlineData(1200, 700, "ja")]
    public void FollowingOnlyTheHintsRevealsEveryFeatureForGood(int width, int height, string language)
    {
        using var install = new Install { HasTutorial = true, Language = language };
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

    /// <summary>
    /// A step that comes due with the tap that finishes a layer shows its hint while the unlock banner pops in, beside a
    /// button of either side column or of the house strip: from the hint's first frame on, it keeps off the banner and
    /// all else that the player reads or taps.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepsAtEverySize))]
    public void AHintThatComesWithAnUnlockBannerKeepsOffItFromItsFirstFrame(
        TutorialType kind, int width, int height, string language)
    {
        using var install = new Install { HasTutorial = true, Language = language };
        install.Play(_ =>
        {
            var index = Array.FindIndex(Manager.tutorials, step => step.type == kind);
            Array.ForEach(Manager.tutorials[..index], done => UserPrefs.SetValue($"{done.type}Tutorial", true));
            Manager.totalClickCount = Manager.tutorials[index].startIndex - 1;
            var framing = Rows[0].buttonData;
            UserPrefs.SetLayerUpgradeCount(
                UserPrefs.selectedHouse, $"{framing.buttonType}{framing.layerIndex}", framing.totalUpgrade - 1);
        });
        install.Play(game =>
        {
            game.Resize(width, height);
            new SimulatedPlayer(game).CloseEverything();
            Cash = Fortune;
            game.Tap(Rows[0].button);
            Assert.Equal(kind, Manager.currentTutorial?.type);
            Assert.True(Rows[0].isDone && Toast.current.layerUnlockMessage.IsActive);
            WatchHints(game, 1.5, []);
            Assert.Equal(1, StepOf(kind).tutorialObject.Require<TutorialHint>().group.Alpha);
        });
    }

    /// <summary>
    /// The timed break keeps to the ads' cooldown alone: a new player who sits on the first step meets it there, and
    /// then finds the step as it was.
    /// </summary>
    [Fact]
    public void ANewPlayerWhoDwellsOnTheFirstStepMeetsTheAdBreakOnceTheCooldownHasRunOut()
    {
        using var install = new Install { HasTutorial = true, HasAdBreaks = true };
        install.Play(game =>
        {
            var (offer, waited) = (World.Find<RemoveAdsInterstitialOffer>(includeInactive: true)!, 0);
            for (; !ZQCoreSDK.IsInterstitialTimeCapReady(); waited++)
            {
                Assert.False(offer.Node.IsActive, $"A break after {waited} s");
                game.Wait(1);
            }

            Assert.InRange(waited, ZQCoreSDK.coreSettings!.interstitialShowDelay - 30, int.MaxValue);
            game.WaitUntil(() => offer.Node.IsActive, 5);
            var first = Manager.tutorials[0];
            Assert.Equal(first, Manager.currentTutorial);
            Assert.True(first.tutorialObject.IsActive);

            game.Wait(0.5);
            game.Tap("RemoveAdsOffer/Dialog/Close");
            game.WatchAd();
            Assert.Equal(first, Manager.currentTutorial);
            FollowHints(game, until: () => Manager.isTutorialEnd);
            var story = Manager.tutorials.SelectMany(step => new[] { $"{step.type}:Start", $"{step.type}:Complete" });
            Assert.Equal(story, game.EventsUnder("Tutorial:"));
        });
    }

    /// <summary>Each placement asks the SDK for its ad as it would after the tutorial.</summary>
    [Fact]
    public void TakingALevelsRewardInTheTutorialAsksForItsInterstitial()
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game =>
        {
            game.Wait(ZQCoreSDK.coreSettings!.interstitialShowDelay + 60);
            var levels = World.Find<LevelManager>()!;
            levels.ClaimReward();
            levels.OnCloseClaimPanel();
            game.Wait(1);

            Assert.Equal(TutorialType.UpdateFeature, Manager.currentTutorial?.type);
            var shows = game.Events.Where(line => line.Contains("\"Show\"", StringComparison.Ordinal));
            Assert.Contains(shows, line => line.Contains("LevelClaimClose", StringComparison.Ordinal));
        });
    }

    /// <summary>
    /// The calendar opens by itself once a gift is waiting, in the tutorial too. Claimed there, before its step, the gift's
    /// step still runs: its button opens the calendar on its countdown, which ends the step.
    /// </summary>
    [Fact]
    public void TheCalendarOpensWhenAGiftIsWaitingAndTheGiftsStepStillRunsOnceItIsClaimed()
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game =>
        {
            FollowHints(game, until: () => UserPrefs.GetValue(GameManager.DailyRewardUnlockedKey, false));
            game.WaitUntil(() => HUD.Instance.dailyRewardPanel.IsActive, 3);
            game.Wait(PlayerSteps.SettleSeconds);
            var gift = StepOf(TutorialType.GiftBox);
            Assert.False(Manager.isTutorialEnd || gift.isComplete());
            game.Press("Day1/Foot/Claim", "ClaimAndClose");
            Assert.False(DailyRewards.instance.isRewardAwailable);

            var seen = FollowHints(game, until: gift.isComplete);
            Assert.Contains("Hint_GiftBox", seen);
            Assert.Equal(["Start", "Complete"], game.EventsUnder("Tutorial:GiftBox:"));
            Assert.True(Manager.giftBoxBtn.IsLive);
        });
    }

    /// <summary>
    /// The store can be reached long before its step: from the funds' packs as soon as they show, and by its own
    /// button once the wheel's step has run a while. Neither counts for the store's step, which still comes.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.Booster, "OutOfGemsPanel/Dialog/Store")]
    [InlineData(TutorialType.bottomUpgrades, "Button_Store")]
    public void OpeningTheStoreBeforeItsStepLeavesTheStepToCome(TutorialType from, string way)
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
            Assert.False(StepOf(TutorialType.StoreMenu).isComplete());
        });
        install.Play(game =>
        {
            var seen = FollowHints(game, until: () => Manager.isTutorialEnd);

            Assert.Equal(["Start", "Complete"], game.EventsUnder("Tutorial:StoreMenu:"));
            Assert.Contains("Hint_StoreMenu", seen);
            Assert.True(Manager.freeGemsBtn.IsLive && Manager.tutorialEndOb.IsLive);
            Assert.DoesNotContain(Preferences.All.Keys, key => key.EndsWith("TutorialDoneEarly", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void OnlyThePiggysCollectsWhileItsStepRunsCount()
    {
        using var install = new Install { HasTutorial = true };
        install.Store(("PiggyBankTutorialDoneEarly", 1));
        install.Play(game =>
        {
            for (var collect = 0; collect < 5; collect++)
            {
                HUD.Instance.OnClick_PiggyBank();
            }

            var piggy = StepOf(TutorialType.PiggyBank);
            FollowHints(game, until: () => Manager.currentTutorial == piggy);
            for (var collect = 0; collect < 4; collect++)
            {
                HUD.Instance.OnClick_PiggyBank();
            }

            Assert.False(piggy.isComplete());
            HUD.Instance.OnClick_PiggyBank();
            Assert.True(piggy.isComplete());
            Assert.Equal(["Start", "Complete"], game.EventsUnder("Tutorial:PiggyBank:"));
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

    private static Tutorial StepOf(TutorialType kind) => Array.Find(Manager.tutorials, step => step.type == kind)!;

    private static void CountTaps(int count)
    {
        for (var tap = 0; tap < count; tap++)
        {
            Manager.OnClickUpdateActivity();
        }
    }

    /// <summary>
    /// What the hint's hand or bubble lies over of what the player reads or taps, on its own canvas and those beneath
    /// it: texts, buttons other than the one it points at, the counters of the top bar, the unlock banner and the
    /// pictures of the list rows.
    /// </summary>
    private static IEnumerable<string> Covered(TutorialHint hint, Control target)
    {
        var canvas = hint.Node.GetInParents<Canvas>()!.SortingOrder;
        var hints = $"{hint.Node.Parent!.Path}/";
        bool IsBeneath(Node node) => !node.Path.StartsWith(hints, StringComparison.Ordinal)
            && node.GetInParents<Canvas>()!.SortingOrder <= canvas;
        static Rect Whole(Node node) => node.GetAllInChildren<Graphic>().Where(part => part.IsRunning)
            .Select(part => Drawn(part.RectNode)).Aggregate(Drawn(node.AsRect()), Union);

        var (hud, level) = (HUD.Instance, World.Find<LevelManager>()!);
        Node[] counters =
        [
            hud.totalCash_Text.Node.Parent!, hud.totalGem_Text.Node.Parent!, hud.cashPerSecond_Text.Node.Parent!,
            hud.totalCPSNew_Text.Node.Parent!.Parent!, level.fillBarParent, level.currentLevel.Node.Parent!,
            Toast.current.layerUnlockMessage,
        ];
        // On a phone the boost tab has the piggy's buttons above it, the first house beside it and the first row below,
        // and no side free of all three: there the hand lies on the row's picture, the least of what it could cover.
        var pictures = target.Node == Manager.bottomBtns && Screen.Size.X < 600 ? []
            : World.FindAll<UpgradeButton>().Select(row => row.icon)
                .Concat(World.FindAll<FeatureUpgradeButton>().Select(row => row.icon));
        var forms = UiSurvey.Texts.Where(label => IsBeneath(label.Node))
            .Select(label => ($"\"{label.Text}\"", UiSurvey.VisibleInk(label)))
            .Concat(World.FindAll<Button>().Where(button => button.IsRunning && button != target && IsBeneath(button.Node))
                .Select(button => (button.Node.Path, UiSurvey.VisibleRect(button.RectNode))))
            .Concat(counters.Where(counter => counter.IsLive).Select(counter => (counter.Path, Whole(counter))))
            .Concat(pictures.Where(picture => picture.IsRunning)
                .Select(picture => (picture.Node.Path, UiSurvey.VisibleRect(picture.RectNode))));
        // The glove and the disc it stands on, which are about round, take the same room however they are turned;
        // the faint rays behind the insisting hand are left out.
        var hand = (hint.forceHand.IsActive ? hint.forceHand : hint.hand).Find("Moving")!;
        var glove = hand.GetAllInChildren<Image>().Where(part => part.IsRunning).Select(part => part.RectNode)
            .Select(part => new Rect(part.ToWorld(new Vector3(part.Rect.Center, 0)).XY() - (part.Size / 2), part.Size));
        Rect[] parts = [hint.bubble.ScreenRect, .. glove];
        return forms.Where(form => Array.Exists(parts, part => form.Item2.Intersect(part) is { Width: > 1, Height: > 1 }))
            .Select(form => $"{hint.Node.Name} covers {form.Item1} at {Screen.Size}");
    }

    /// <summary>Where a node is drawn on the screen, turned or not.</summary>
    private static Rect Drawn(RectNode node)
    {
        var rect = node.Rect;
        Vector2[] corners = [rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y)];
        var onScreen = corners.Select(corner => node.ToWorld(new Vector3(corner, 0)).XY()).ToList();
        return Rect.Between(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max))
            .Intersect(UiSurvey.VisibleRect(node).IsEmpty ? default : new Rect(Vector2.Zero, Screen.Size));
    }

    private static Rect Union(Rect a, Rect b) => a.IsEmpty ? b : b.IsEmpty ? a
        : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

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
    /// Runs so many seconds, and looks at what each hint covers in every frame of its first second on the screen, as it
    /// fades in and the banner that may have come with it pops in.
    /// </summary>
    private static void WatchHints(TestGame game, double seconds, Dictionary<TutorialHint, double> shownSince)
    {
        for (var frame = 0; frame < Math.Round(seconds / GameDriver.FrameSeconds); frame++)
        {
            game.Step();
            foreach (var hint in World.FindAll<TutorialHint>())
            {
                if (hint.group.Alpha <= 0)
                {
                    shownSince.Remove(hint);
                }
                else if (GameTime.RealNow - shownSince.GetValueOrDefault(hint, GameTime.RealNow) is var shown
                    && shown <= FirstSeconds && hint.findTarget() is { } target)
                {
                    shownSince.TryAdd(hint, GameTime.RealNow);
                    var covered = Covered(hint, target).ToList();
                    Assert.True(covered.Count == 0, $"{shown:0.00} s in: " + string.Join("\n", covered));
                }
            }
        }
    }

    /// <summary>
    /// Closes what has opened, clicks where a hand points, and otherwise builds on. Returns what came up and the hints
    /// that pointed, in the order they first did.
    /// </summary>
    private static List<string> FollowHints(TestGame game, Func<bool> until)
    {
        List<string> seen = [];
        var shownSince = new Dictionary<TutorialHint, double>();
        for (var move = 0; !until(); move++)
        {
            Assert.True(
                move < MoveLimit, $"Stuck at {Manager.currentTutorial?.type} after {Manager.totalClickCount} taps.");
            WatchHints(game, 0.4, shownSince);
            seen.AddRange(Interruptions().Except(seen));
            new SimulatedPlayer(game).CloseEverything();
            WatchHints(game, 0.2, shownSince);
            if (World.FindAll<TutorialHint>().Find(hint => hint.group.Alpha == 1) is { } hint)
            {
                var target = hint.findTarget()!;
                if (!seen.Contains(hint.Node.Name))
                {
                    seen.Add(hint.Node.Name);
                }

                Assert.True(
                    hint.bubble.ScreenRect.Intersect(target.RectNode.ScreenRect).IsEmpty, $"{hint} covers its target.");
                Assert.Equal(
                    hint.bubble.Size.X,
                    hint.bubble.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size)).Width,
                    1f);
                var covered = Covered(hint, target).ToList();
                Assert.True(covered.Count == 0, string.Join("\n", covered));
                game.Tap(target);
            }
            else
            {
                var rows = References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
                game.Tap(rows.Where(row => row.IsOpen).MinBy(row => row.buttonData.GetUpdatePrice())!.button);
            }
        }

        return seen;
    }
}
