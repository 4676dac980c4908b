/*
 * Tours three houses briefly and then for longer in the same game, counting nodes and batches
 * after each tour. The later counts may exceed the earlier by a small margin only, so whatever
 * piles up with house changes or hours fails.
 */
namespace Dwellora.Tests.WholeGame;

public class EnduranceTests
{
    [Fact]
    public void ObjectsAndBatchesLevelOffOverHouseChangesAndHours() => Install.PlayNew(game =>
    {
        int[] houses = [0, 7, UserPrefs.eventHouseIndex];
        var player = new SimulatedPlayer(game);
        player.Play(0);
        Array.ForEach(
            houses, house => UserPrefs.SetValue(UserPrefs.HouseUnlockKey(GameData.Data.GetHouseData(house)), true));
        (int Objects, int Batches) Tour(int rounds, double hours)
        {
            // House 0 ends each tour, so both counts are taken with the same house selected.
            foreach (var house in Enumerable.Repeat(houses, rounds).SelectMany(round => round).Append(0))
            {
                References.Instance.houseList.OnClickSelectHouse(house);
                game.Wait(0.5);
                Batcher.Collect();
            }

            game.Wait(hours * 3600);
            player.CloseEverything();
            return (World.Roots.Sum(root => root.Tree().Count), Batcher.Collect().Count);
        }

        var early = Tour(rounds: 2, hours: 0.3);
        var late = Tour(Effort.Of(usual: 8, soak: 67), Effort.Of(usual: 1, soak: 8));

        Assert.InRange(late.Objects, 0, early.Objects + 100);
        Assert.InRange(late.Batches, 0, early.Batches + 4);
    });
}
