using Dwellora.Content.Scenes;

namespace Dwellora.Tests.Shell;

/// <summary>What flies over the play field stays off what the player reads.</summary>
public sealed class FlightOrderTests
{
    [Fact]
    public void FlyingRewardsDrawUnderAnOpenPopupAndNoAmountArrivesOverTheCashCounter() => Install.PlayNew(game =>
    {
        game.Tap("Settings");
        var settings = World.FindAll<Canvas>().Single(canvas => canvas.Node.Name == "Settings");
        Assert.True(settings.Node.IsLive);
        CoinMoveEffect.Instance!.StartAnimation(CoinMoveEffect.ItemType.piggyCash, 150, 0);
        CoinMoveEffect.Instance.StartAnimation(CoinMoveEffect.ItemType.Cash, 10, 0);
        game.Step();
        var label = World.Find<RectTranslate>()!;
        var flying = new[] { label.Node, World.Find<EffectItem>()!.Node };
        Assert.All(flying, node => Assert.True(node.GetInParents<Canvas>()!.SortingOrder < Sorting.Popups, node.Path));

        // The counter's plate, with its icon and its amount.
        var counter = HUD.Instance.totalCash_Text.Node.Parent!.AsRect().ScreenRect;
        game.Tap("Close");
        var covered = new List<float>();
        while (label.IsRunning)
        {
            var alpha = label.Node.Get<CanvasGroup>()?.Alpha ?? 1;
            if (alpha > 0.05f && !label.coinsLbl.RectNode.ScreenRect.Intersect(counter).IsEmpty)
            {
                covered.Add(alpha);
            }

            game.Step();
        }

        Assert.Empty(covered);
    });
}
