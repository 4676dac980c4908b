using Dwellora.Content.Scenes;
using Dwellora.Tests.Houses;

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

    /// <summary>
    /// The bills that a purchase spends pop out of the top of its buy button and stay off every price and every text
    /// of the rows, the row above's included: below a layer with a price, below a finished one, and below a boost.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    public void APurchasesBillsCoverNoPriceAndNoTextOfTheLists(int width, int height) => Install.PlayNew(game =>
    {
        game.Resize(width, height);
        CurrencyManager.Instance.currentCash = 1e7f;
        var rows = References.Instance.layerUpdatePanel.upgradeButtonsListInOrder;
        game.Finish(rows[0]);
        var (covered, texts, seen) = (new Dictionary<Label, string>(), new List<Label>(), 0);
        Buy(rows[2].button, rows[1].button);

        // And in the boosts, below another boost.
        References.Instance.houseList.OnClickUpgradeButton();
        game.Wait(1);
        Buy(UiSurvey.Find("OfflineTime/Boost")!);
        Assert.Empty(covered.Values);
        Assert.True(seen > 100, $"{seen} looks at a bill");

        void Buy(params Control[] buttons)
        {
            texts = [.. UiSurvey.Texts.Where(label => label.Node.GetInParents<ScrollView>() is not null)];
            foreach (var button in buttons)
            {
                for (var tap = 0; tap < 3; tap++)
                {
                    game.Tap(button);
                    for (var frame = 0; frame < 12; frame++)
                    {
                        game.Step();
                        Look();
                    }
                }

                game.WaitUntil(() =>
                {
                    Look();
                    return !World.FindAll<ParticleEmitter>().Exists(emitter => emitter.Node.Name == "CashConsumed");
                });
            }
        }

        void Look()
        {
            var bills = World.FindAll<ParticleEmitter>().Where(emitter => emitter.Node.Name == "CashConsumed")
                .SelectMany(emitter => emitter.Particles.ToArray())
                .Select(bill => new Rect(bill.Position.XY() - new Vector2(bill.Scale / 2), new Vector2(bill.Scale)));

            // A bill fills less than its square of sprite, and stays within that however it is turned.
            foreach (var bill in bills)
            {
                seen++;
                foreach (var label in texts.Where(label => label.IsRunning))
                {
                    if (UiSurvey.VisibleInk(label) is var ink && ink.Intersect(bill) is { Width: > 0.5f, Height: > 0.5f })
                    {
                        covered.TryAdd(label, $"A bill at {bill} covers \"{label.Text}\" at {ink}");
                    }
                }
            }
        }
    });
}
