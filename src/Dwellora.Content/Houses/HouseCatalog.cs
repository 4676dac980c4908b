using Dwellora.Content.Houses.Assembly;
using Dwellora.Content.Houses.Designs;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Tools;

namespace Dwellora.Content.Houses;

/// <summary>Every house of the game by its index, and the templates and pictures that come with them.</summary>
public static class HouseCatalog
{
    /// <summary>The index of event house 0.</summary>
    public const int FirstEventHouse = 11;

    private static readonly SortedDictionary<int, Func<HousePlan>> Plans = new()
    {
        [0] = Cottage.Plan,
        [1] = Bungalow.Plan,
        [2] = Mill.Plan,
        [3] = Courtyard.Plan,
        [4] = Farm.Plan,
        [5] = Lake.Plan,
        [6] = Town.Plan,
        [7] = Adobe.Plan,
        [8] = Chalet.Plan,
        [9] = Villa.Plan,
        [10] = Manor.Plan,
        [FirstEventHouse] = Christmas.Plan,
        [FirstEventHouse + 1] = Haunted.Plan,
        [FirstEventHouse + 2] = Tree.Plan,
        [FirstEventHouse + 3] = Beach.Plan,
        [FirstEventHouse + 4] = Candy.Plan,
    };

    private static readonly Dictionary<int, Lazy<Blueprint>> Blueprints =
        Plans.ToDictionary(pair => pair.Key, pair => new Lazy<Blueprint>(() => new Blueprint(pair.Value(), pair.Key, clearsPlan: true)));

    public static IEnumerable<int> Indices => Plans.Keys;

    public static void Register()
    {
        ToolCatalog.Register();
        foreach (var index in Indices)
        {
            Assets.RegisterTemplate($"House/{NameOf(index)}", () => Build(index));
            Assets.Register($"HouseShareImages/house{index}", () => HousePictures.Share(index));
        }
    }

    /// <summary>Works out a house's meshes ahead of its first showing. Safe on any thread.</summary>
    public static void Prepare(int index) => _ = Blueprints.GetValueOrDefault(index)?.Value;

    /// <summary>A copy of a house's template, outside the world.</summary>
    public static Node Build(int index) => new HouseAssembler(Blueprints[index].Value, NameOf(index)).Assemble();

    /// <summary>A copy of a house that is not in the catalogue, as it would be built under an index.</summary>
    public static Node Build(HousePlan plan, int index) =>
        new HouseAssembler(new Blueprint(plan, index), NameOf(index)).Assemble();

    private static string NameOf(int index) =>
        index < FirstEventHouse ? $"House{index}" : $"SmallEventHouse{index - FirstEventHouse}";
}
