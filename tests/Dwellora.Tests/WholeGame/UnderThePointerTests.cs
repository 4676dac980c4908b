namespace Dwellora.Tests.WholeGame;

/// <summary>What the player is about to tap stays where it is.</summary>
public sealed class UnderThePointerTests
{
    private const int MoveLimit = 1500;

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

    private static Node SaleButton() =>
        HUD.Instance.rightSideHUD.Find(SaleButtonAnim.ButtonName) ?? throw new InvalidOperationException("No sale.");
}
