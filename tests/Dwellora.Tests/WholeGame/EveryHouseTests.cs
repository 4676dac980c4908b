/*
 * Builds houses in parts and checks that selecting one again shows the same pieces. The first test
 * alternates between Build, which buys a number of steps, and a fresh visit, comparing
 * VisiblePieces from before and after, until the house is complete. The second lets a simulated
 * player build the first house with the Chinese version switched on.
 */
using Dwellora.Tests.Houses;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.WholeGame;

public class EveryHouseTests
{
    /// <summary>A prime, so that the visits fall at all sorts of places in the layers.</summary>
    private const int StepsPerVisit = 89;

    private const float ToolSeconds = 4;

    /// <summary>Houses of the balance, normal and event houses, a few to each game.</summary>
    public static TheoryData<int, int> Houses
    {
        get
        {
            const int HousesPerGame = 6;
            var data = Content.JsonAsset.Read<GameData>(Content.ContentFiles.ReadText($"{GameData.ResourceName}.json"));
            var (houses, games) = (data.GetHouseDataLength(), new TheoryData<int, int>());
            // The last game takes what is left over: 14 houses would give (0, 6), (6, 6) and (12,
            // 2).
            for (var first = 0; first < houses; first += HousesPerGame)
            {
                games.Add(first, Math.Min(HousesPerGame, houses - first));
            }

            return games;
        }
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void ARestoredHouseShowsThePiecesThatWereBuilt(int first, int count)
    {
        using var install = new Install();
        install.PlayQuietly(game =>
        {
            foreach (var house in Enumerable.Range(first, count))
            {
                game.Visit(house);
                while (!ShownHouse.isCompleted)
                {
                    Build(game, StepsPerVisit);
                    // Taken before the visit below, as it is the only record of what the building
                    // itself showed.
                    var built = VisiblePieces();
                    game.Visit(house);
                    Assert.Equal(built, VisiblePieces());
                }
            }
        });
    }

    [Fact]
    public void TheChinaEditionPlaysItsFirstHouseToTheEnd()
    {
        using var install = new Install { Language = "zh-Hans" };
        install.Store(("IsFirstLaunch", 0), ("HouseOrder", 1));
        install.PlayQuietly(
            game =>
            {
                // Enough cash from the start that the build does not have to wait for income.
                Cash = 1e12f;
                Assert.Equal("Courtyard", new SimulatedPlayer(game).Build().Name);
            },
            prepare: () => GameData.Data.isChineseVersion = true);
    }

    private static void Build(TestGame game, int steps)
    {
        // The open row is looked up again for each step, as finishing one changes which is open.
        // With no open row left the loop ends early, which is how the last visit to a house runs
        // out.
        for (var step = 0; step < steps && Rows.Find(row => row.IsOpen) is { } row; step++)
        {
            Cash = 1e12f;
            game.Press(row);
            // A completed row is given time to finish and settle, so that the next search does not
            // find it still open.
            if (row.buttonData.IsComplete)
            {
                game.WaitUntil(() => row.isDone);
                game.Wait(SettleSeconds);
            }
        }

        game.Wait(ToolSeconds);
    }

    /// <summary>
    /// Gives one line for each row, with a mark for each piece: "##.." means that the first two of
    /// four are live. A mismatch so names the house, the row and the piece.
    /// </summary>
    private static List<string> VisiblePieces() =>
    [
        .. from row in Rows
           let pieces = ShownHouse.LayersOf(row.buttonData.buttonType)[row.buttonData.layerIndex].parts
           let shown = string.Concat(pieces.Select(piece => piece.IsLive ? '#' : '.'))
           select $"{UserPrefs.selectedHouse} {row.Node.Name} {shown}",
    ];
}
