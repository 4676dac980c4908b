/*
 * Renders the chosen houses either into one contact sheet or, with --pictures, as separate
 * portrait files. Each house gets its own Studio, which is disposed before the next one is built,
 * so that the houses do not stand in the world together. The views gather in one list, for each
 * house in the order of bare plot, part-built layers and finished angles, and the sheet is joined
 * and written after the last house. The game runs on a temporary data folder that is deleted once
 * the command has returned.
 */
using System.CommandLine;
using Dwellora.Content.Houses;
using Dwellora.Content.Houses.Plans;
using Dwellora.Desktop.Hosting;
using Dwellora.HouseViewer;
using Dwellora.Playtest.Simulation;

var houses = new Argument<int[]>("houses") { Description = "House indices; all of them by default." };
var output =
    new Option<string>("--out") { Description = "The PNG file of the sheet.", DefaultValueFactory = _ => "houses.png" };
var stages = new Option<Work[]>("--at")
{
    Description = "Show these layers part built, from their own camera view.",
    AllowMultipleArgumentsPerToken = true,
};
var everyStage = new Option<bool>("--stages") { Description = "Show the bare plot and every layer part built." };
var angles = new Option<float[]>("--angles")
{
    Description = "Degrees round the finished house.",
    AllowMultipleArgumentsPerToken = true,
};
var side =
    new Option<int>("--size") { Description = "The side of one view, in pixels.", DefaultValueFactory = _ => 540 };
var pictures = new Option<string>("--pictures")
{
    Description = "Write the game's house pictures under this Files folder instead.",
};
var command = new RootCommand("Renders houses into a contact sheet.")
{
    houses, output, stages, everyStage, angles, side, pictures,
};

var data = Directory.CreateTempSubdirectory("dwellora-");
command.SetAction(parsed =>
{
    var options = new HostOptions(data.FullName, null, null);
    using var game = new GameDriver(options, new SimulatedClock(DateTime.UtcNow), seed: 0);
    game.OpenWindow();
    List<Texture> views = [];
    var size = parsed.GetValue(side);
    foreach (var index in parsed.GetValue(houses) is { Length: > 0 } chosen ? chosen : HouseCatalog.Indices)
    {
        using var studio = new Studio(index);
        Console.WriteLine(studio.Describe());
        if (parsed.GetValue(pictures) is { } folder)
        {
            foreach (var portrait in Enum.GetValues<Portrait>())
            {
                var path = Path.Combine(folder, HousePictures.PathOf(index, portrait));
                AtomicFile.Write(path, studio.Take(portrait).EncodePng());
            }

            // Portraits are written at once and add nothing to the views, so with --pictures no
            // sheet is made.
            continue;
        }

        if (parsed.GetValue(everyStage))
        {
            Console.WriteLine(studio.DescribeLayers());
            views.Add(studio.Bare(size));
        }

        var works = parsed.GetValue(everyStage) ? Enum.GetValues<Work>() : parsed.GetValue(stages) ?? [];
        // During gives null for a layer the house lacks, and OfType drops it, so a sheet can hold
        // fewer views than were asked for.
        views.AddRange(works.Select(work => studio.During(work, size)).OfType<Texture>());
        // Without --angles the finished house is still taken once, at angle 0.
        float[] turns = parsed.GetValue(angles) is { Length: > 0 } given ? given : [0];
        views.AddRange(turns.Select(turn => studio.Finished(turn, size)));
    }

    if (views.Count > 0)
    {
        AtomicFile.Write(Path.GetFullPath(parsed.GetValue(output)!), ContactSheet.Of(views).EncodePng());
    }
});
var status = command.Parse(args).Invoke();
data.Delete(recursive: true);
return status;
