namespace Dwellora.Tests.WholeGame;

/// <summary>What the player is about to tap stays where it is.</summary>
public sealed class UnderThePointerTests
{
    private const int MoveLimit = 1500;

    /// <summary>Longer than a pause in tapping.</summary>
    private const double RestSeconds = 3;

    private static TutorialManager Manager => TutorialManager.Instance;

    /// <summary>Each shown button of the side columns, and the middle of where it stands; buttons grow from there.</summary>
    private static Dictionary<string, Vector2> ColumnButtons()
    {
        var hud = HUD.Instance;
        return new[] { hud.leftSideHUD, hud.rightSideHUD }
            .SelectMany(column => column.GetAllInChildren<Button>())
            .ToDictionary(button => button.Node.Path, button => button.RectNode.ScreenRect.Center);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1200, 700)]
    public void NoRevealMovesAButtonOfTheSideColumns(int width, int height)
    {
        using var install = new Install { HasTutorial = true };
        install.Play(game =>
        {
            game.Resize(width, height);
            var seen = new Dictionary<string, Vector2>();
            void Look()
            {
                foreach (var (path, rect) in ColumnButtons())
                {
                    Assert.True(!seen.TryGetValue(path, out var was) || was == rect, $"{path} moved from {was} to {rect}.");
                    seen[path] = rect;
                }
            }

            for (var move = 0; !Manager.isTutorialEnd; move++)
            {
                Assert.True(move < MoveLimit, $"Stuck at {Manager.currentTutorial?.type}.");
                game.Wait(0.4);
                Look();
                new SimulatedPlayer(game).CloseEverything();
                if (World.FindAll<TutorialHint>().Find(hint => hint.group.Alpha == 1)?.findTarget() is { } target)
                {
                    game.Tap(target);
                }
                else
                {
                    var rows = References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
                    game.Tap(rows.Where(row => row.IsOpen).MinBy(row => row.buttonData.GetUpdatePrice())!.button);
                }
            }

            // What comes after the tutorial, and what comes and goes, in every order that the clock may bring it.
            var later = new[]
            {
                Manager.eventButton, World.Find<HouseAuctionManager>()!.auctionHUDUI,
                World.Find<IAPOfferManager>()!.iapOfferButton, SaleButton(), Manager.boosters!,
            };
            foreach (var node in later)
            {
                node.IsActive = true;
                game.Wait(1);
                Look();
            }

            foreach (var node in later.Reverse())
            {
                node.IsActive = false;
                game.Wait(1);
                Look();
                node.IsActive = true;
                game.Wait(1);
                Look();
            }

            // The wheel comes and goes on its own clock.
            game.Wait(240);
            Look();
        });
    }

    /// <summary>
    /// The player taps a row's buy button until its layer is done, goes on to the next row and rests there: no buy
    /// button moves under the pointer, whether or not the list can scroll by as much as the finished row shrinks. The
    /// top row is built from the first tap of a new house, or was done before, without the pointer.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false, 0)]
    [InlineData(540, 960, true, 0)]
    [InlineData(540, 960, true, 45)]
    [InlineData(360, 640, true, 45)]
    [InlineData(1200, 700, true, 0)]
    public void AFinishingLayerMovesNoBuyButtonUnderThePointer(int width, int height, bool isTopDone, float scroll) =>
        Install.PlayNew(game =>
        {
            game.Resize(width, height);
            var list = References.Instance.layerUpdatePanel;
            var view = list.listParent.Parent!.AsRect().ScreenRect;
            CurrencyManager.Instance.currentCash = 1e7f;
            var rows = list.upgradeButtonsListInOrder;
            while (isTopDone && rows[0].buttonData.currentUpgrade < rows[0].buttonData.totalUpgrade)
            {
                rows[0].OnUpgradeButtonClick();
                game.Step();
            }

            game.Wait(2);
            list.listParent.AnchoredPosition = new Vector2(0, scroll);
            game.Wait(0.5);
            var first = rows.Find(row => row.IsOpen)!;
            var firstIndex = rows.IndexOf(first);
            var buttons = rows.ToDictionary(row => row, row => row.button.RectNode.ScreenRect);

            void Tap(UpgradeButton row, int times)
            {
                for (var tap = 0; tap < times; tap++)
                {
                    game.Click(Screen.ToPixels(buttons[row].Center));
                    game.Wait(0.25);
                    foreach (var open in rows.Where(open => !open.isDone))
                    {
                        Assert.True(
                            buttons[open] == open.button.RectNode.ScreenRect,
                            $"{open.Node.Name} moved from {buttons[open]} to {open.button.RectNode.ScreenRect}.");
                    }
                }
            }

            game.WaitUntil(() =>
            {
                Tap(first, 1);
                return first.isDone;
            });
            Tap(first, 4);
            var next = rows[firstIndex + 1];
            Tap(next, Math.Min(6, next.buttonData.totalUpgrade - next.buttonData.currentUpgrade - 1));

            // At rest over the next row: the finished one closes up by scrolling, when the list has room to and no other
            // row in sight moves.
            game.Wait(RestSeconds);
            Assert.All(rows.Where(row => !row.isDone), row => Assert.Equal(buttons[row], row.button.RectNode.ScreenRect));
            Assert.Equal(scroll > 0, list.listParent.AnchoredPosition.Y < scroll);

            // Once the pointer has left the list, the finished row has its one line.
            PlayerInput.ReportPointer(Screen.ToPixels(new Vector2(view.Center.X, view.Max.Y + 100)));
            game.Wait(1);
            var done = first.Node.AsRect().ScreenRect;
            Assert.Equal(done.Min.Y - 6, next.Node.AsRect().ScreenRect.Max.Y, 1f);
        });

    /// <summary>
    /// A popup lies over the list for a while, just after the player finished a layer by taps, or as its last step is
    /// taken under the popup: when it closes every buy button stands where it stood, until the player has looked away
    /// from the list for a moment; then the gap closes in a slide that the eye can follow.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(360, 640, false)]
    public void APopupOverTheListLeavesEveryBuyButtonWhereItStood(int width, int height, bool isFinishedUnderIt) =>
        Install.PlayNew(game =>
        {
            game.Resize(width, height);
            CurrencyManager.Instance.currentCash = 1e7f;
            var rows = References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
            game.Wait(2);
            var first = rows.Find(row => row.IsOpen)!;
            var next = rows[rows.IndexOf(first) + 1];
            var buttons = rows.ToDictionary(row => row, row => row.button.RectNode.ScreenRect);
            var taps = first.buttonData.totalUpgrade - first.buttonData.currentUpgrade - (isFinishedUnderIt ? 1 : 0);
            for (var tap = 0; tap < taps; tap++)
            {
                game.Click(Screen.ToPixels(buttons[first].Center));
                game.Wait(0.25);
            }

            // The player goes for the popup's close, and waits there; the last step may come meanwhile, as auto-build's.
            World.Find<RemoveAdsInterstitialOffer>(includeInactive: true)!.Show(null, null);
            var close = UiSurvey.Find("RemoveAdsOffer/Dialog/Close")!;
            PlayerInput.ReportPointer(Screen.ToPixels(close.RectNode.ScreenRect.Center));
            game.Wait(RestSeconds);
            if (isFinishedUnderIt)
            {
                first.OnUpgradeButtonClick();
            }

            game.Wait(RestSeconds);
            Assert.True(first.isDone);
            game.Tap(close);
            game.Wait(0.25);
            Assert.All(rows.Where(row => !row.isDone), row => Assert.Equal(buttons[row], row.button.RectNode.ScreenRect));

            var moves = new List<float>();
            for (var frame = 0; frame < 120; frame++)
            {
                var was = next.button.RectNode.ScreenRect.Y;
                game.Step();
                moves.Add(next.button.RectNode.ScreenRect.Y - was);
            }

            Assert.Equal(first.Node.AsRect().ScreenRect.Min.Y - 6, next.Node.AsRect().ScreenRect.Max.Y, 1f);
            Assert.True(moves.Count(move => move != 0) >= 10, $"The gap closed in {moves.Count(move => move != 0)} frames.");
            Assert.InRange(moves.Max(MathF.Abs), 0, 5);
        });

    /// <summary>
    /// The player goes back to a house whose first layers are done by tapping its picture, and aims at a buy button as
    /// the list first shows it. Its finished rows then shrink, and it scrolls to the first open row, by themselves: a
    /// press a moment later where the button stood buys that row or nothing.
    /// </summary>
    [Fact]
    public void GoingBackToAHouseMovesNoOtherBuyButtonUnderAPress() => Install.PlayNew(game =>
    {
        CurrencyManager.Instance.currentCash = 1e9f;
        var list = References.Instance.layerUpdatePanel;
        foreach (var row in list.upgradeButtonsListInOrder.Take(2))
        {
            while (!row.buttonData.IsComplete)
            {
                row.OnUpgradeButtonClick();
                game.Step();
            }
        }

        UserPrefs.SetValue(UserPrefs.HouseUnlockKey(GameData.Data.GetHouseData(1)), true);
        foreach (var delay in new[] { 0.05, 0.15, 0.25, 0.4 })
        {
            game.Tap("Houses/Content/House1");
            game.Wait(2);
            game.Tap("Houses/Content/House0");
            var rows = list.upgradeButtonsListInOrder;
            var aimed = rows.First(row => row.button.IsUsable);
            var steps = rows.ToDictionary(row => row, row => row.buttonData.currentUpgrade);
            var target = Screen.ToPixels(aimed.button.RectNode.ScreenRect.Center);
            game.Wait(delay);
            game.Click(target);
            game.Wait(0.5);
            Assert.All(rows.Where(row => row != aimed), row => Assert.True(
                row.buttonData.currentUpgrade == steps[row], $"{row.Node.Name} was built {delay} s after the tap."));
        }
    });

    private static Node SaleButton() =>
        HUD.Instance.rightSideHUD.Find(SaleButtonAnim.ButtonName) ?? throw new InvalidOperationException("No sale.");
}
