using System.CommandLine;

namespace Dwellora.Desktop.Hosting;

/// <summary>A command line with the options that every host of the game takes.</summary>
public sealed class HostCommand : RootCommand
{
    private readonly Option<string> data = new("--data") { Description = "The data folder.", HelpName = "DIR" };

    private readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to open after boot in place of the intro.",
        HelpName = "NAME",
    };

    private readonly Option<string> language = new("--lang")
    {
        Description = "The system language: en, es, fr, ja, ko, ru, zh-Hans, zh-Hant, or any other.",
        HelpName = "CODE",
    };

    public HostCommand(string description)
        : base(description)
    {
        Add(data);
        Add(scene);
        Add(language);
    }

    /// <summary>Runs a host with the parsed options and gives the exit code. Bad arguments print the usage.</summary>
    /// <param name="arguments">The command line.</param>
    /// <param name="host">Runs the game.</param>
    /// <param name="refused">Shows the player why the game did not start, once the console has been told.</param>
    public int Run(
        string[] arguments,
        Action<HostOptions, ParseResult> host,
        Action<HostOptions, StartupException>? refused = null)
    {
        SetAction(parsed =>
        {
            var options = new HostOptions(parsed.GetValue(data), parsed.GetValue(scene), parsed.GetValue(language));
            try
            {
                host(options, parsed);
                return 0;
            }
            catch (StartupException exception)
            {
                Console.Error.WriteLine(exception.Message);
                refused?.Invoke(options, exception);
                return 1;
            }
        });

        // The host deals with the signals that end it, so that it can save first.
        return Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
