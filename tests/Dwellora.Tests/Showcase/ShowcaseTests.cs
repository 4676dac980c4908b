/*
 * Watches the showcase scene, where a quiz answers itself and builds house layers, and checks its
 * mistake, its reward and the layer animation. Watch boots that scene and hands over the HUD once
 * it exists; the layer test instead builds a bare layer with no scene around it.
 */
namespace Dwellora.Tests.Showcase;

public class ShowcaseTests
{
    [Fact]
    public void TheQuizPlaysItselfWaitsAfterItsMistakeAndComesRoundAgain() => Watch((game, hud) =>
    {
        var questions = UAManager.Instance.allQuestions;
        // The wrong panel comes up at the fourth question. By then the layers chosen in the first
        // two, option 0 and option 1, must stand complete.
        game.WaitUntil(() => hud.wrongPanel.IsActive);
        Assert.Same(questions[3], hud.currentQuestion);

        Assert.All([questions[0].options[0], questions[1].options[1]], option => Assert.All(
            option.objectToActive!.Require<UAHouseLayer>().childs, piece => Assert.True(StandsBuilt(piece), piece.Path)));

        // Half a minute without a tap shows that the quiz stays at its mistake until Next is
        // pressed. The fill is back at 0 by then, although two right answers had filled the bar.
        game.Wait(30);
        Assert.Equal((true, false), (hud.underCoatDirty.IsLive, hud.undercoatCorrect.IsLive));
        Assert.Equal((1, 0), (hud.levelNo, hud.currentFill));
        game.Tap("WrongPanel/Next");
        Assert.Same(questions[4], hud.currentQuestion);
        game.WaitUntil(() => hud.currentQuestion == questions[0]);
    });

    [Fact]
    public void TwoRightAnswersFillTheBarAndItsRewardIsPaid() => Watch((game, hud) =>
    {
        game.WaitUntil(() => hud.claimButton.IsActive);
        Assert.Equal(2, UAManager.Instance.currentQuestionIndex);
        Assert.Equal(290, hud.houseProgressFill.Size.X);

        // Income and cash are set to zero, so what the wallet holds afterwards is exactly the
        // reward.
        var wallet = CurrencyManager.Instance;
        (wallet.cashPerSecond, wallet.currentCash) = (0, 0);
        game.Tap(hud.claimButton.Path);
        game.Wait(0.5);
        game.Tap("ClaimAndClose");
        Assert.Equal(5000, wallet.currentCash);

        // The bar stays full until the next question, but the level has been paid.
        game.Wait(0.5);
        Assert.Equal((1, false), (hud.currentFill, hud.claimButton.IsActive));
        // Closing the panel a second time must not pay the reward again.
        hud.OnCloseLevelClaimPanel();
        Assert.Equal(5000, wallet.currentCash);
    });

    /// <summary>
    /// Of ten pieces, the first six and the last show after one frame. The rest follow from the
    /// end, piece 8 within the next second, and the layer reports done at about 3 s. A layer of one
    /// piece or none reports done at once, and the single piece stays hidden.
    /// </summary>
    [Theory]
    [InlineData(10, "xxxxxx...x", "xxxxxx..xx", 3)]
    [InlineData(1, ".", ".", 0)]
    [InlineData(0, "", "", 0)]
    public void ALayerShowsOneHalfAtOnceAndBuildsTheOtherBackwards(
        int pieces, string first, string later, float seconds) =>
        Install.RunBare(game =>
        {
            var root = new Node("Layer");
            var layer = root.Add(new UAHouseLayer
            {
                childs = [.. Enumerable.Range(0, pieces)
                    .Select(_ => root.AddChild(new Node("Piece") { IsActive = false }))],
            });
            // The times are collected in a list so that Assert.Single also catches a layer that
            // reports done twice.
            List<double> doneAt = [];
            layer.OnDone = () => doneAt.Add(GameTime.Now);
            string Shown() => string.Concat(layer.childs.Select(piece => piece.IsActive ? 'x' : '.'));

            World.Add(root);
            game.Step();
            Assert.Equal(first, Shown());
            game.Wait(1);
            Assert.Equal(later, Shown());
            game.Wait(4);
            Assert.Equal(seconds, Assert.Single(doneAt), 0.1);
        });

    /// <summary>
    /// Whether a piece is switched on at its full size and would be drawn but for the layers that close it in: what
    /// a finished layer covers is hidden with the group that holds it, which is left out of the reckoning.
    /// </summary>
    private static bool StandsBuilt(Node piece)
    {
        var house = World.Find<House>()!;
        // The nodes that finished layers hide. A piece under one of them counts as built although
        // the node is switched off.
        var covers = Enum.GetValues<HomePartType>().SelectMany(house.LayersOf)
            .Select(layer => layer.hideLayerOnCompletion).OfType<Node>().ToHashSet();
        var isShown = true;
        // The walk starts at the parent, so the piece's own switch is tested separately and is
        // never excused by the covers.
        for (var node = piece.Parent; node is not null; node = node.Parent)
        {
            isShown &= node.IsActive || covers.Contains(node);
        }

        return isShown && piece.IsActive && Vector3.Distance(piece.LocalScale, Vector3.One) < 1e-3f;
    }

    private static void Watch(Action<TestGame, UAModeHUD> steps)
    {
        using var install = new Install { Scene = "Showcase" };
        install.Run(game =>
        {
            game.Host.Boot();
            game.WaitUntil(() => UAModeHUD.Instance.Exists());
            steps(game, UAModeHUD.Instance);
        });
    }
}
