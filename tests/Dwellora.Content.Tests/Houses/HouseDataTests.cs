/*
 * Checks that the content files hold what each house of the catalogue needs: balance records, an
 * experience factor, a name in each language of the table and its pictures. Lacks does the
 * checking and yields one sentence for each thing missing. One test expects no sentence for the
 * shipped content; the other applies one entry of Removals to a new copy and looks for that
 * entry's sentence, so the wording in both places must match exactly. Lacks is lazy and registers
 * an asset when enumerated, so it is enumerated inside Install.RunBare.
 */
using System.Text.Json.Nodes;
using Dwellora.Content.Houses;

namespace Dwellora.Content.Tests.Houses;

/// <summary>What each house of the catalogue needs besides its design, for it to be listed, priced and built.</summary>
public sealed class HouseDataTests
{
    private const string DataFile = "GameData.json";
    private const string TableFile = "Localization1.csv";

    /// <summary>
    /// An index of the catalogue, not a position in eHouseData; Lacks subtracts FirstEventHouse to
    /// get from one to the other.
    /// </summary>
    private static readonly int LastHouse = HouseCatalog.Indices.Max();

    /// <summary>Each takes one thing away from a copy of the content, and names what the house then lacks.</summary>
    private static readonly Dictionary<string, (Action<Content> Remove, string Lack)> Removals = new()
    {
        ["a normal house's balance"] = (
            content => RemoveLast(content.Data["houseData"]),
            $"House {HouseCatalog.FirstEventHouse - 1} has no balance"),
        ["an event house's balance"] = (
            content => RemoveLast(content.Data["eHouseData"]), $"House {LastHouse} has no balance"),
        ["a layer's balance"] = (
            content => content.Data["houseData"]![3]!["houseLayers"]!.AsArray().RemoveAt((int)HomePartType.Lawn),
            "House 3 has no balance for Lawn"),
        ["an experience factor"] = (
            content => RemoveLast(content.Data["xpData"]!["HouseML"]), $"House {LastHouse} has no experience factor"),
        ["a name in one language"] = (
            content => content.Table[RowOf(content, "Tree")][7] = "",
            $"House {HouseCatalog.FirstEventHouse + 2} has no name in Korean"),
        ["a name"] = (content => content.Table.RemoveAt(RowOf(content, "Villa")), "House 9 has no name in English"),
        ["a picture"] = (
            content => content.Files.Remove(HousePictures.PathOf(7, Portrait.Lawn)),
            "House 7 has no picture Houses/house7-lawn.png"),
    };

    /// <summary>
    /// Only the names travel as test data; the test looks the delegate and the expected sentence up
    /// again by name.
    /// </summary>
    public static TheoryData<string> WhatIsRemoved => [.. Removals.Keys];

    [Fact]
    public void EveryHouseOfTheCatalogueHasItsBalanceExperienceNamesAndPictures() =>
        Install.RunBare(_ => Assert.Empty(Lacks(Content.Shipped())));

    [Theory]
    [MemberData(nameof(WhatIsRemoved))]
    public void AHouseWithoutOneOfThemIsFound(string removed) => Install.RunBare(_ =>
    {
        // The removal changes the JSON tree, the rows or the path set in place, so each case needs
        // a copy of its own.
        var content = Content.Shipped();
        var (remove, lack) = Removals[removed];
        remove(content);
        // One removal may cause several sentences: without the last normal balance, the count of
        // normal houses no longer fits either. Hence Contains and not an exact list.
        Assert.Contains(lack, Lacks(content));
    });

    private static IEnumerable<string> Lacks(Content content)
    {
        // Registered before LoadFile, under the name Localization uses, so that the edited table
        // is the one looked up.
        Assets.Register(
            Localization.ResourceName, () => new TextAsset(Localization.ResourceName, content.TableText));
        var (data, table) = (JsonAsset.Read<GameData>(content.Data.ToJsonString()), new Localization());
        table.LoadFile();
        // The first row is the header: its first cell heads the keys, and the others name the
        // languages.
        var languages = content.Table[0].Skip(1).ToDictionary(language => language, table.GetDictionary);
        var houses = HouseCatalog.Indices.ToList();
        // Normal houses take the indices below FirstEventHouse, so their count must equal it. This
        // also finds surplus records, which the loop over the catalogue would pass by.
        if (data.GetDefaultHouseLength() != HouseCatalog.FirstEventHouse || data.GetHouseDataLength() != houses.Count)
        {
            yield return $"The balance lists {data.GetDefaultHouseLength()} normal houses and "
                + $"{data.GetEventHouseLength()} event houses, for {houses.Count} in the catalogue";
        }

        foreach (var index in houses)
        {
            // Event houses count on from the normal ones in the catalogue but start again at 0 in
            // eHouseData: index FirstEventHouse + 2 is record 2.
            var number = index < HouseCatalog.FirstEventHouse ? index : index - HouseCatalog.FirstEventHouse;
            var records = index < HouseCatalog.FirstEventHouse ? data.houseData : data.eHouseData;
            if (number >= records.Length)
            {
                yield return $"House {index} has no balance";
                // The layers and the name key come from the record, so nothing more is checked for
                // a house without one.
                continue;
            }

            var record = records[number];
            foreach (var part in Enum.GetValues<HomePartType>().Where(part => part < HomePartType.Garnish))
            {
                // A layer must stand at the position of its part's number. Taking one out shifts
                // the later ones down, so those parts are reported too; past the end the null type
                // also differs.
                if (record.houseLayers.ElementAtOrDefault((int)part)?.type != part)
                {
                    yield return $"House {index} has no balance for {part}";
                }
            }

            // HouseML is indexed by the catalogue index for both kinds of house. A missing entry
            // reads as 0 and so counts as lacking.
            if (data.xpData.HouseML.ElementAtOrDefault(index) <= 0)
            {
                yield return $"House {index} has no experience factor";
            }

            foreach (var (language, names) in languages)
            {
                // A missing key and an empty text count alike, which covers both a removed row and
                // an emptied cell.
                if (names.GetValueOrDefault(record.name) is not { Length: > 0 })
                {
                    yield return $"House {index} has no name in {language}";
                }
            }

            foreach (var portrait in Enum.GetValues<Portrait>())
            {
                if (!content.Files.Contains(HousePictures.PathOf(index, portrait)))
                {
                    yield return $"House {index} has no picture {HousePictures.PathOf(index, portrait)}";
                }
            }
        }
    }

    /// <summary>
    /// A missing or empty list throws here, so a removal that finds nothing to remove fails its
    /// test.
    /// </summary>
    private static void RemoveLast(JsonNode? list) => list!.AsArray().RemoveAt(list.AsArray().Count - 1);

    /// <summary>
    /// An unknown key gives -1, on which the callers' indexing throws.
    /// </summary>
    private static int RowOf(Content content, string key) => content.Table.FindIndex(cells => cells[0] == key);

    /// <summary>A copy of the content files that a house takes: the balance, the wordings and the pictures.</summary>
    private sealed record Content(JsonNode Data, List<string[]> Table, HashSet<string> Files)
    {
        public string TableText =>
            string.Join('\n', Table.Select(cells => string.Join(',', cells.Select(cell => $"\"{cell}\""))));

        public static Content Shipped() => new(
            JsonNode.Parse(ContentFiles.ReadText(DataFile))!,
            [.. ContentFiles.ReadText(TableFile).Split('\n').Where(line => line.Length > 0).Select(Cells)],
            [.. ContentFiles.Paths]);

        /// <summary>
        /// Expects each cell in quotes. The outer two go first, then "," in quotes parts the cells:
        /// "Villa","A, b" gives Villa and A, b, with the inner comma kept. Quotes within a cell
        /// stay as written, so TableText puts them back unchanged.
        /// </summary>
        private static string[] Cells(string line) => line.TrimEnd('\r')[1..^1].Split("\",\"");
    }
}
