/*
 * Sets up a game on a simulated clock and hands it to a CommandRunner, which reads commands from
 * standard input until they end. The window is optional and is opened before the host boots.
 */
using System.CommandLine;
using Dwellora.Desktop.Hosting;
using Dwellora.Playtest.Protocol;
using Dwellora.Playtest.Simulation;

var window = new Option<bool>("--window") { Description = "Also draw each frame with the real renderer." };
var shotsOnly = new Option<bool>("--shots-only") { Description = "With --window, draw only for shot and stats." };
var seed = new Option<int>("--seed") { Description = "The random seed.", HelpName = "N" };
var now = new Option<DateTimeOffset?>("--now") { Description = "When both clocks start.", HelpName = "TIME" };
var noBuild = new Option<bool>("--no-build") { Description = "Skip the build that otherwise comes first." };
var command = new HostCommand("Plays Dwellora on a simulated clock, by commands on standard input.")
{
    window, shotsOnly, seed, now, noBuild,
};

return command.Run(args, (options, parsed) =>
{
    var temporary = options.Data is null ? Directory.CreateTempSubdirectory("dwellora-") : null;
    var clock = new SimulatedClock(parsed.GetValue(now)?.UtcDateTime ?? DateTime.UtcNow);
    // The host's console is standard error because standard output carries the JSON answers.
    options = options with { Data = options.Data ?? temporary!.FullName, Console = Console.Error };
    try
    {
        using var game = new GameDriver(options, clock, parsed.GetValue(seed));
        if (parsed.GetValue(window))
        {
            game.OpenWindow();
            game.DrawsEveryFrame = !parsed.GetValue(shotsOnly);
        }

        game.Host.Boot();
        new CommandRunner(game).Run(Console.In, Console.Out);
    }
    finally
    {
        // Null when the user named a data folder, which is then kept. The game's using scope ends
        // inside the try, so the game is disposed before its folder goes.
        temporary?.Delete(recursive: true);
    }
});
