using Dwellora.Content.Scenes;
using Dwellora.Desktop.Hosting;
using Dwellora.Desktop.Services;

namespace Dwellora.Desktop;

/// <summary>The game's entry point.</summary>
public static class Program
{
    public static int Main(string[] arguments) =>
        new HostCommand("Dwellora: build a house, tap by tap.").Run(arguments, (options, _) =>
        {
            Splash.Prepare();
            options = options with { Console = Console.Error };
            using var host = new GameHost(options, new SystemClock(), new SystemDesktop());
            host.Boot();
            WindowedGame.Run(host);
        });
}
